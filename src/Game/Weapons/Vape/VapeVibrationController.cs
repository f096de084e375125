using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.Game.Weapons.Vape;

/// <summary>Pulses the haptics while the vape on the same object draws.</summary>
public sealed class VapeVibrationController : Component
{
    private VapeController vape = null!;
    private float timeCheck;
    private bool vibrating;

    protected override void Created() => vape = Owner.Get<VapeController>();

    protected override void Enabled()
    {
        vape.OnSmokeStarted += StartVibrating;
        vape.OnSmokeStopped += StopVibrating;
        GameManager.OnSmokeStopped += StopVibrating;
    }

    protected override void Disabled()
    {
        vape.OnSmokeStarted -= StartVibrating;
        vape.OnSmokeStopped -= StopVibrating;
        GameManager.OnSmokeStopped -= StopVibrating;
    }

    protected override void Update()
    {
        timeCheck += Clock.DeltaTime;
        if (!PlayerPrefsManager.CurrentVibrateState || timeCheck <= 0 || !vibrating)
            return;

        Outside.Get<IHaptics>().PlaySoftImpact();
        timeCheck = 0;
    }

    private void StartVibrating() => Outside.Get<IHaptics>().IsEnabled = vibrating = true;

    // The switch is global, so this also silences the blade's pulses until the next draw.
    private void StopVibrating() => Outside.Get<IHaptics>().IsEnabled = vibrating = false;
}
