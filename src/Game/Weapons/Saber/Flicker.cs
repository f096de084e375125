/*
 * Rewrites the graphic's alpha in each frame, starting from the alpha stored at creation so that
 * the changes never add up.
 */
namespace PocketToys.Game.Weapons.Saber;

/// <summary>Makes the graphic on its object waver faintly.</summary>
public sealed class Flicker : Component
{
    private Graphic graphic = null!;
    private float fullAlpha;

    protected override void Created()
    {
        graphic = Owner.Get<Graphic>();
        fullAlpha = graphic.Color.A;
    }

    protected override void Update()
    {
        // The product stays within -1 and 1, so the alpha runs between 0.84 and 1 times the stored
        // one.
        double waver = Math.Sin(Clock.Time * 47) * Math.Sin(Clock.Time * 13);
        graphic.Color = graphic.Color.WithAlpha(fullAlpha * (0.92f + 0.08f * (float)waver));
    }
}
