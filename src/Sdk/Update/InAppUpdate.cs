/*
 * Checks the store for an update and can go on to install it, as routines spread over frames.
 * Started launches Start, which obtains the store client on Android and then runs CheckForUpdate
 * and StartUpdate as the flags ask. CheckForUpdate leaves its answer in appUpdateInfoResult, which
 * StartUpdate needs, so the check must finish first. Callers that leave both flags off can run the
 * two routines themselves once Start has set the client.
 */
using System.Collections;
using PocketToys.Services;
using PocketToys.Services.Updates;

namespace AppUpdate;

/// <summary>Offers the store's in-app update when remote configuration names a newer version than the running one.</summary>
public partial class InAppUpdate : Component
{
    public bool checkForUpdateOnStart;
    public bool startUpdateOnStart;
    public bool dontDestroyOnLoad = true;
    public AppUpdateOption appUpdateOption;

    /// <summary>
    /// Stays null on platforms other than Android, which is how CheckForUpdate recognises them.
    /// </summary>
    private IStoreUpdates? appUpdateManager;
    private UpdateInfo? appUpdateInfoResult;
    private UpdateOptions? appUpdateOptions;

    public event Action<UpdateInfo>? onAppUpdateInfo;

    /// <summary>Raised with nearly every outcome, so also with <see cref="UpdateError.NoError"/>.</summary>
    public event Action<UpdateError>? onAppUpdateError;

    /// <summary>Raised in each frame of a flexible download.</summary>
    public event Action<UpdateRequest>? onAppUpdateRequest;

    public virtual IEnumerator CheckForUpdate()
    {
        if (appUpdateManager is null)
        {
            if (Application.Platform == Platform.Android)
                Report("[AppUpdate] appUpdateManager Error = ", UpdateError.NoError);
            else
                Log.Info($"[AppUpdate]{Application.Platform}not support AppUpdate");

            yield break;
        }

        var check = appUpdateManager.GetInfo();
        yield return Wait.Until(() => check.IsCompleted);
        var (info, error) = check.Result;
        // A check without info passes its error to listeners and leaves any earlier answer in
        // place.
        if (info is null)
        {
            Report($"[AppUpdate] AppUpdateInfo Error = {error}", error);
            yield break;
        }

        // Stored before the event is raised, so a listener that begins StartUpdate finds it.
        appUpdateInfoResult = info;
        Log.Info($"[AppUpdate] AppUpdateInfo UpdateAvailability = {info.Availability}\n"
            + $"UpdatePriority = {info.Priority}\n"
            + $"ClientVersionStalenessDays = {info.StalenessDays}\n"
            + $"AppUpdateStatus = {info.Status}\n"
            + $"AvailableVersionCode = {info.AvailableVersionCode}\n"
            + $"TotalBytesToDownload = {info.TotalBytes}\n"
            + $"BytesDownloaded = {info.BytesDownloaded}\n");
        onAppUpdateInfo?.Invoke(info);
    }

    protected override void Started() => StartRoutine(Start());

    protected virtual IEnumerator Start()
    {
        if (dontDestroyOnLoad)
            Owner.KeepAcrossScenes();
        if (Application.Platform == Platform.Android)
            appUpdateManager = Outside.Get<IStoreUpdates>();

        // Starting an update implies a check, even with checkForUpdateOnStart off, because
        // StartUpdate gives up without info.
        if (checkForUpdateOnStart || startUpdateOnStart)
            yield return CheckForUpdate();
        if (startUpdateOnStart)
            yield return StartUpdate();
    }

    private void Report(string message, UpdateError error)
    {
        Log.Error(message);
        onAppUpdateError?.Invoke(error);
    }
}
