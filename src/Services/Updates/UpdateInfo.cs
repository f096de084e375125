namespace PocketToys.Services.Updates;

public enum UpdateAvailability
{
    NotAvailable,
    Available,
}

/// <summary>An immediate update takes over the screen; a flexible one downloads while the game goes on.</summary>
public sealed record UpdateOptions(bool IsImmediate, bool AllowsAssetPackDeletion);

/// <summary>What the store has on offer for this installation.</summary>
public sealed record UpdateInfo
{
    public UpdateAvailability Availability { get; init; }

    public int Priority { get; init; }

    /// <summary>For how many days the store has known of the update.</summary>
    public int? StalenessDays { get; init; }

    public InstallStatus Status { get; init; }

    public int AvailableVersionCode { get; init; }

    public long TotalBytes { get; init; }

    public long BytesDownloaded { get; init; }

    public bool AllowsImmediate { get; init; }

    public bool AllowsFlexible { get; init; }

    public bool Allows(UpdateOptions options) => options.IsImmediate ? AllowsImmediate : AllowsFlexible;
}
