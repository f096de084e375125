/*
 * Runs the update itself, after CheckForUpdate has stored the store's answer. StartUpdate compares
 * the remote version with the running one, reads the kind of update from remote configuration, and
 * asks the store's info whether that kind is allowed. An immediate update is one request awaited
 * to its end; a flexible one downloads over many frames and is then completed in a second step.
 * Outcomes go to listeners through Report.
 */
using System.Collections;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Services.Updates;

namespace AppUpdate;

public partial class InAppUpdate
{
    public virtual IEnumerator StartUpdate()
    {
        // Equal, older or unparsable versions end the routine here without raising an event.
        if (!IsOutdated())
            yield break;

        // Info is stored only after a successful check through appUpdateManager, so passing this
        // test also guarantees the manager that the later steps use with a null-forgiving
        // operator.
        if (appUpdateInfoResult is null)
        {
            Log.Info("[AppUpdate] AppUpdateInfo = ");
            onAppUpdateError?.Invoke(UpdateError.NoError);
            yield break;
        }

        ReadRemoteOption();
        // Enum.TryParse accepts any number in range: "1" gives Immediate, but "7" parses too and
        // names no option, so it is stopped here.
        if (!Enum.IsDefined(appUpdateOption))
            yield break;

        appUpdateOptions = new UpdateOptions(appUpdateOption == AppUpdateOption.Immediate, AllowsAssetPackDeletion: false);
        // A refused kind is reported and ends the routine; the other kind is not tried.
        if (!appUpdateInfoResult.Allows(appUpdateOptions))
        {
            Report(
                $"[AppUpdate] StartUpdate AppUpdateOption = {appUpdateOption}\nIsUpdateTypeAllowed = False\n",
                UpdateError.NoError);
        }
        else if (appUpdateOptions.IsImmediate)
        {
            yield return StartImmediateUpdate();
        }
        else
        {
            yield return StartFlexibleUpdate();
            yield return CompleteFlexibleUpdate();
        }
    }

    protected virtual IEnumerator StartFlexibleUpdate()
    {
        var request = BeginUpdate();
        while (!request.IsDone)
        {
            Log.Info($"[AppUpdate] AppUpdateRequest Status = {request.Status}\n"
                + $"TotalBytesToDownload = {request.TotalBytes}\n"
                + $"BytesDownloaded = {request.BytesDownloaded}\n"
                + $"DownloadProgress = {request.Progress}\n");
            // Listeners get the same request object each frame, and nothing if it is already done
            // when the loop starts.
            onAppUpdateRequest?.Invoke(request);
            yield return null;
        }

        if (request.Error != UpdateError.NoError)
            Report($"[AppUpdate] StartFlexibleUpdate Error = {request.Error}", request.Error);
    }

    protected virtual IEnumerator CompleteFlexibleUpdate()
    {
        var completion = appUpdateManager!.Complete();
        // Result is read only after completion, and success is reported as well, as NoError.
        yield return Wait.Until(() => completion.IsCompleted);
        Report($"[AppUpdate] CompleteFlexibleUpdate Error = {completion.Result}", completion.Result);
    }

    protected virtual IEnumerator StartImmediateUpdate()
    {
        var request = BeginUpdate();
        yield return Wait.Until(() => request.IsDone);
        Report($"[AppUpdate] StartImmediateUpdate Error = {request.Error}", request.Error);
    }

    private static bool IsOutdated()
    {
        if (!Version.TryParse(RemoteConfigManager.lastestVersion, out var remote))
        {
            Log.Error("[AppUpdate] cant parse remote version");
            return false;
        }

        if (!Version.TryParse(Application.Version, out var current))
        {
            Log.Error("[AppUpdate] cant parse current version");
            return false;
        }

        Log.Info(remote > current
            ? $"[AppUpdate] version {current} OLD, need update to {remote}"
            : $"[AppUpdate] version {current} is same or higher, no need update to {remote}");
        // Parts compare as numbers, so 1.10.0 is newer than 1.9.0. A part left out ranks below
        // zero: remote 1.2.0 is newer than a running 1.2.
        return remote > current;
    }

    private void ReadRemoteOption()
    {
        string text = RemoteConfigManager.appUpdateType;
        // Matching is case-sensitive, and the result overwrites the public field, so a value set
        // beforehand doesn't survive StartUpdate.
        if (Enum.TryParse(text, out appUpdateOption))
        {
            Log.Info($"[AppUpdate] RemoteConfigManager.appUpdateType = {text}");
            return;
        }

        Log.Error($"[AppUpdate] cant parse appUpdateType, remote {text}");
        appUpdateOption = AppUpdateOption.Flexible;
    }

    private UpdateRequest BeginUpdate() => appUpdateManager!.Start(appUpdateInfoResult!, appUpdateOptions!);
}
