using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Scenes.Toys;

public sealed partial class GunTemplate
{
    // The bullet is loaded and ejected within a sixtieth of a second, which keeps up with any rate of fire.
    private AnimationClip Shot(MovingParts parts, GunController gun)
    {
        var (kick, pace) = gunType == GunType.Glauncher ? (90f, 3.5f) : (34f, 1f);
        return new AnimationClip()
            .Animate(Recoil, (0, 0.4f), (0.02f * pace, 1), (0.13f * pace, 0))
            .Animate(share => Slide(parts.Bolt, boltTravel, share), (0, 0.3f), (0.025f * pace, 1), (0.065f * pace, 0))
            .At(0, gun.LoadBullet)
            .At(0.015f, gun.FlyBullet)
            .At(0.22f * pace, () => EndOfFire(gun));

        void Recoil(float share)
        {
            parts.Frame.AnchoredPosition = new Vector2(kick * share, 0);
            parts.Frame.LocalAngle = -kick * share / 22;
        }
    }

    private AnimationClip Detonation(MovingParts parts, GunController gun) => new AnimationClip()
        .Animate(
            scale => parts.Frame.LocalScale = new Vector3(scale),
            (0, 1.1f), (0.05f, 1.2f), (0.14f, 0), (0.8f, 0), (1.05f, 1.05f), (1.15f, 1))
        .Animate(share => Slide(parts.Bolt, boltTravel, share), (0, 1), (0.5f, 1), (0.6f, 0))
        .At(0.5f, () => EndOfFire(gun));

    // Timed to the reload sounds: magazine out, magazine in, bolt back, bolt home.
    private AnimationClip Reload(MovingParts parts, GunController gun) => new AnimationClip()
        .Animate(angle => parts.Tilt.LocalAngle = angle, (0, 0), (0.2f, 9), (0.68f, 9), (0.76f, 5), (1.05f, 6), (1.25f, 0))
        .Animate(share => Slide(parts.Magazine, magazineTravel, share), (0.1f, 0), (0.36f, 1), (0.46f, 1), (0.72f, 0))
        .Animate(alpha => parts.Magazine.Color = Color.White.WithAlpha(alpha), (0.24f, 1), (0.36f, 0), (0.46f, 0), (0.56f, 1))
        .Animate(share => Slide(parts.Bolt, boltTravel, share), (0.8f, 0), (0.92f, 1), (0.99f, 1), (1.05f, 0))
        .At(1.05f, gun.Reload);

    private static void Slide(Image part, Vector2 travel, float share) =>
        part.RectTransform.AnchoredPosition = travel.FlipY() * Scale * share;

    // One press is one burst: the event would start the count anew, so it waits for the release to stop the fire.
    private static void EndOfFire(GunController gun)
    {
        if (!gun.IsHoldingBurst)
            gun.StopShooting();
    }
}
