using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

/// <summary>Counts the pulses that a desktop has no motor for.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool IsEnabled { get; set; } = true;

    public int Pulses { get; private set; }

    public void PlaySoftImpact()
    {
        if (IsEnabled)
            Pulses++;
    }
}
