namespace PocketToys.Services.Device;

/// <summary>Notices when the user sets the device's clock.</summary>
public interface ITrustedClock
{
    /// <summary>How far the device's clock is ahead of true time.</summary>
    TimeSpan Offset { get; }

    /// <summary>Tells it that the application went to the background or came back.</summary>
    void NotifyPaused(bool isPaused);
}
