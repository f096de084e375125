using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.Sdk.Device;

/// <summary>The time that the user cannot move. As a component, it tells the trusted clock of pauses.</summary>
public sealed class TrustedTime : Component
{
    /// <summary>The device's local time, corrected by the trusted clock.</summary>
    public static DateTime Now => (Clock.UtcNow - Outside.Get<ITrustedClock>().Offset).ToLocalTime();

    protected override void PauseChanged(bool isPaused) => Outside.Get<ITrustedClock>().NotifyPaused(isPaused);
}
