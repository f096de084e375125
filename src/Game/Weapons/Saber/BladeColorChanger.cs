/*
 * Applies the start colour at each enabling, then follows the palette's static event until it is
 * disabled.
 */
namespace PocketToys.Game.Weapons.Saber;

/// <summary>Gives the material on its object the emission colour that the palette picks.</summary>
public sealed class BladeColorChanger : Component
{
    public required Color startColor;
    public float intensity = 6;

    private Material mainMat = null!;

    /// <summary>
    /// The factor lifts the colour beyond 1 for the glow: a red of 1 at intensity 6 is written as
    /// 6.
    /// </summary>
    public void ChangeColor(Color color) => mainMat.SetColor("_EmissionColor", color * intensity);

    protected override void Created() => mainMat = Owner.Get<Graphic>().Material;

    protected override void Enabled()
    {
        ChangeColor(startColor);
        ColorPalleteController.onColorChange += ChangeColor;
    }

    protected override void Disabled() => ColorPalleteController.onColorChange -= ChangeColor;
}
