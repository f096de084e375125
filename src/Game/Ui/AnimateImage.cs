/*
 * Runs a back-and-forth scale tween for as long as the component is enabled, and does nothing
 * visible when no image is found.
 */
namespace PocketToys.Game.Ui;

/// <summary>Makes the image on its object pulse while it is enabled.</summary>
public sealed class AnimateImage : Component
{
    private Image? image;
    private Vector3 originScale = Vector3.One;
    private Tween pulse;

    protected override void Created()
    {
        image = Owner.Find<Image>();
        // Taken once at creation, so repeated enabling cannot compound the growth: a scale of 2
        // swings to 3 each time.
        originScale = Transform.LocalScale;
    }

    protected override void Enabled()
    {
        if (image is not null)
            pulse = Tweens.Scale(image.Transform, originScale * 1.5f, 1, yoyo: true);
    }

    protected override void Disabled()
    {
        // Killed before the reset, or the running tween could overwrite the restored scale.
        pulse.Kill();
        Transform.LocalScale = originScale;
    }
}
