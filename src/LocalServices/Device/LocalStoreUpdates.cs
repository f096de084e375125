/*
 * Plays an update from offer to completion, with GetInfo, Start and Complete called in that order.
 * Start returns a request at once, and Download then changes that same object chunk by chunk, so
 * the caller follows progress by reading it. Only a flexible update ends as Downloaded, the status
 * that Complete looks for.
 */
using PocketToys.Services.Updates;

namespace PocketToys.LocalServices.Device;

/// <summary>A store with an update on offer, which takes a second to download and installs nothing.</summary>
public sealed class LocalStoreUpdates : StandIn, IStoreUpdates
{
    private const int Chunks = 10;

    private UpdateRequest? latest;

    public UpdateInfo Offer { get; set; } = new()
    {
        Availability = UpdateAvailability.Available,
        AvailableVersionCode = LocalDeviceBridge.VersionCode + 1,
        TotalBytes = 20_000_000,
        AllowsImmediate = true,
        AllowsFlexible = true,
    };

    /// <summary>The options of the latest update that was started.</summary>
    public UpdateOptions? Started { get; private set; }

    public Task<(UpdateInfo? Info, UpdateError Error)> GetInfo() => AnswerInTime(
        0.3, succeeds => succeeds ? (Offer, UpdateError.NoError) : (default(UpdateInfo), UpdateError.StoreUnreachable));

    public UpdateRequest Start(UpdateInfo info, UpdateOptions options)
    {
        Started = options;
        // A second Start replaces the request that Complete examines, while an earlier download
        // goes on changing its own.
        latest = new UpdateRequest { Status = InstallStatus.Downloading, TotalBytes = info.TotalBytes };
        Download(latest, options.IsImmediate ? InstallStatus.Installed : InstallStatus.Downloaded, chunk: 1);
        return latest;
    }

    public Task<UpdateError> Complete() => AnswerInTime(
        0.1,
        succeeds => succeeds && latest?.Status == InstallStatus.Downloaded ? UpdateError.NoError : UpdateError.NothingDownloaded,
        needsNetwork: false);

    private void Download(UpdateRequest request, InstallStatus goal, int chunk)
    {
        // Each chunk schedules the next only once it has succeeded, so a failure ends the chain
        // and leaves BytesDownloaded where it was.
        Answer(1.0 / Chunks, Advance, () => (request.Error, request.Status) = (UpdateError.DownloadFailed, InstallStatus.Failed));

        void Advance()
        {
            // Multiplying first keeps the division exact at the end: chunk 3 of 20,000,000 bytes
            // gives 6,000,000, and chunk 10 the full total.
            request.BytesDownloaded = request.TotalBytes * chunk / Chunks;
            if (chunk < Chunks)
                Download(request, goal, chunk + 1);
            else
                request.Status = goal;
        }
    }
}
