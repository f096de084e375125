/*
 * Plays the vape's sounds through the shared AudioManager. The start and the abandonment of a draw
 * come from the VapeController on the same object, while exhale, cough and refill come from static
 * GameManager events. Both sets of subscriptions are held only while the component is enabled.
 */
namespace PocketToys.Game.Weapons.Vape;

/// <summary>The sounds of the vape on the same object.</summary>
public sealed class VapeSfxController : Component
{
    private VapeController vape = null!;

    protected override void Created() => vape = Owner.Get<VapeController>();

    protected override void Enabled()
    {
        vape.OnSmokeStarted += PlayInhale;
        vape.OnSmokeInterupted += Hush;
        GameManager.OnSmokeExhaled += PlayExhale;
        GameManager.OnSmokeChocked += PlayCough;
        GameManager.OnRefillButtonClicked += PlayRefill;
        GameManager.OnX2RefillButtonClicked += PlayRefill;
    }

    protected override void Disabled()
    {
        vape.OnSmokeStarted -= PlayInhale;
        vape.OnSmokeInterupted -= Hush;
        GameManager.OnSmokeExhaled -= PlayExhale;
        GameManager.OnSmokeChocked -= PlayCough;
        GameManager.OnRefillButtonClicked -= PlayRefill;
        GameManager.OnX2RefillButtonClicked -= PlayRefill;
    }

    private void PlayInhale() => AudioManager.Instance.PlaySound(Sound.Inhail);

    private void PlayExhale() => PlayAlone(Sound.Exhail);

    private void PlayCough() => PlayAlone(Sound.Cough);

    private void PlayRefill() => AudioManager.Instance.PlaySound(Sound.Refill);

    private void Hush() => AudioManager.Instance.StopSound();

    /// <summary>
    /// An exhale or a cough can begin while the inhale sound still plays, so that is stopped first.
    /// Inhale and refill start without stopping anything.
    /// </summary>
    private void PlayAlone(Sound sound)
    {
        Hush();
        AudioManager.Instance.PlaySound(sound);
    }
}
