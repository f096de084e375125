namespace PocketToys.Services.Updates;

public enum UpdateError
{
    NoError,
    StoreUnreachable,
    DownloadFailed,
    NothingDownloaded,
}

/// <summary>The store's in-app update client, on Android. Its tasks never fault.</summary>
public interface IStoreUpdates
{
    /// <summary>The information, or null with the error.</summary>
    Task<(UpdateInfo? Info, UpdateError Error)> GetInfo();

    UpdateRequest Start(UpdateInfo info, UpdateOptions options);

    /// <summary>Installs what a flexible update has downloaded.</summary>
    Task<UpdateError> Complete();
}
