/*
 * Fades a white image in and out in an endless routine, which game events start and stop. The
 * blade's expand and hide events drive the same two methods as the exhale. The routine has no end
 * of its own, so it runs until it is stopped from outside.
 */
using PocketToys.Foundation.Scheduling;

namespace PocketToys.Game.Weapons.Vape;

/// <summary>Pulses a faint white veil over the screen during an exhale.</summary>
public sealed class ScreenFlashController : Component
{
    public required Image flashImage;

    private Routine? flashing;

    public void TurnOnScreenFlash()
    {
        // The setting is read only at the start, so a change takes effect with the next exhale or
        // blade.
        if (!PlayerPrefsManager.CurrentScreenFlashState)
            return;

        // A second start replaces the running routine; otherwise two would write to the same
        // image.
        flashing?.Stop();
        flashing = StartRoutine(Flash(duration: 0.15f, interval: 0.25f, maxAlpha: 0.05f, Color.White));
    }

    public void TurnOffScreenFlash()
    {
        flashing?.Stop();
        // The stop can fall in the middle of a fade, so the image is cleared by hand.
        flashImage.Color = Color.Clear;
    }

    protected override void Created() => flashImage.Color = Color.Clear;

    protected override void Enabled()
    {
        GameManager.OnSmokeExhaled += TurnOnScreenFlash;
        GameManager.OnExhailStopped += TurnOffScreenFlash;
        GameManager.OnSaberExpand += TurnOnScreenFlash;
        GameManager.OnSaberHide += TurnOffScreenFlash;
    }

    protected override void Disabled()
    {
        GameManager.OnSmokeExhaled -= TurnOnScreenFlash;
        GameManager.OnExhailStopped -= TurnOffScreenFlash;
        GameManager.OnSaberExpand -= TurnOnScreenFlash;
        GameManager.OnSaberHide -= TurnOffScreenFlash;
    }

    private IEnumerator Flash(float duration, float interval, float maxAlpha, Color color)
    {
        maxAlpha = Math.Clamp(maxAlpha, 0, 1);
        // A pulse rises for 0.075 seconds, falls for 0.075 and rests for 0.25, so one comes about
        // every 0.4 seconds.
        float half = duration / 2;
        while (true)
        {
            for (float time = 0; time < half; time += Clock.DeltaTime)
            {
                flashImage.Color = color.WithAlpha(maxAlpha * time / half);
                yield return null;
            }

            for (float time = 0; time < half; time += Clock.DeltaTime)
            {
                flashImage.Color = color.WithAlpha(maxAlpha * (1 - time / half));
                yield return null;
            }

            yield return BetterWaitForSeconds.Wait(interval);
        }
    }
}
