using PocketToys.Services.Device;

namespace PocketToys.LocalServices.Device;

/// <summary>Takes the desktop's clock at its word, unless it is told an offset.</summary>
public sealed class LocalTrustedClock : ITrustedClock
{
    public TimeSpan Offset { get; set; }

    public bool IsPaused { get; private set; }

    public void NotifyPaused(bool isPaused) => IsPaused = isPaused;
}
