/*
 * Plays the muzzle flash when the GunController on the same object fires, and the smoke when its
 * shooting stops. The subscriptions last only while the component is enabled.
 */
namespace PocketToys.Game.Weapons.Gun;

/// <summary>The flash and the smoke of the gun on the same object.</summary>
public sealed class GunVfxController : Component
{
    public ParticleSystem? muzzleFlash;
    public ParticleSystem? curveySmoke;

    private GunController gunController = null!;

    protected override void Created() => gunController = Owner.Get<GunController>();

    protected override void Enabled()
    {
        gunController.OnGunFired += PlayFlash;
        gunController.OnShootingStopped += PlaySmoke;
    }

    protected override void Disabled()
    {
        gunController.OnGunFired -= PlayFlash;
        gunController.OnShootingStopped -= PlaySmoke;
    }

    /// <summary>
    /// Both particle systems are optional; an unset one is skipped.
    /// </summary>
    private void PlayFlash() => muzzleFlash?.Play();

    private void PlaySmoke() => curveySmoke?.Play();
}
