/*
 * Plays the fire and reload clips when the GunController on the same object raises its events. The
 * controller is looked up at creation, because enabling and disabling subscribe to it.
 */
namespace PocketToys.Game.Weapons.Gun;

/// <summary>The sounds of the gun on the same object.</summary>
public sealed class GunSfxController : Component
{
    public AudioClip? fireAC;
    public required AudioClip reloadAC;

    private GunController controller = null!;

    protected override void Created() => controller = Owner.Get<GunController>();

    protected override void Enabled()
    {
        controller.OnGunFired += PlayFire;
        controller.OnGunReloaded += PlayReload;
    }

    protected override void Disabled()
    {
        controller.OnGunFired -= PlayFire;
        controller.OnGunReloaded -= PlayReload;
    }

    private void PlayFire()
    {
        // The fire clip is optional, so a gun without one fires silently.
        if (fireAC is not null)
            AudioManager.Instance.PlaySound(fireAC);
    }

    private void PlayReload() => AudioManager.Instance.PlaySound(reloadAC);
}
