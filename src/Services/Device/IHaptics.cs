namespace PocketToys.Services.Device;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>The global switch: while it is off, no pulse plays.</summary>
    bool IsEnabled { get; set; }

    /// <summary>Plays a short, light pulse.</summary>
    void PlaySoftImpact();
}
