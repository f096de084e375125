namespace PocketToys.Services.Updates;

public enum InstallStatus
{
    Unknown,
    Downloading,
    Downloaded,
    Installed,
    Failed,
}

/// <summary>An update under way. The store keeps it current, and the game polls it.</summary>
public sealed class UpdateRequest
{
    public bool IsDone => Status is InstallStatus.Downloaded or InstallStatus.Installed or InstallStatus.Failed;

    public UpdateError Error { get; set; }

    public InstallStatus Status { get; set; }

    public long TotalBytes { get; init; }

    public long BytesDownloaded { get; set; }

    public float Progress => TotalBytes > 0 ? (float)BytesDownloaded / TotalBytes : 0;
}
