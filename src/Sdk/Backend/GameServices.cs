/*
 * Brings the player to a usable identity at start-up and lets callers ask whether they may go on.
 * Initialize finishes at once for a stored player id; otherwise ReportNewPlayer fetches the
 * advertising id and ReportNewPlayerToServer registers, or settles for a local identity when
 * remote config forbids it. A coroutine bounds the wait, so isReady can turn true before a reply
 * has arrived. Private flags keep overlapping calls from starting the same step twice, and
 * MarkInitialized and OnRegistrationFinished release them.
 */
using System.Collections;
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Scheduling;
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Device;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Startup;
using PocketToys.Sdk.Storage;
using PocketToys.Services;
using PocketToys.Services.Device;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Sees to it that the player has an identity: a stored one, a new one from the backend, or a local one.</summary>
public sealed partial class GameServices : Singleton<GameServices>
{
    /// <summary>
    /// In seconds, counted from the sending of the registration.
    /// </summary>
    private const float RegistrationTimeOut = 3;

    public static bool initialized;

    /// <summary>The registration has had its time. A later reply is still applied.</summary>
    public static bool hasReportToServer;

    /// <summary>
    /// This one bars a second Initialize, isReportingPlayer a second advertising id request, and
    /// isReportingServer a second registration while one is under way.
    /// </summary>
    private bool initializing;
    private bool isReportingPlayer;
    private bool isReportingServer;

    /// <summary>Never null, since this singleton never quits.</summary>
    public static new GameServices Instance => Singleton<GameServices>.Instance!;

    /// <summary>
    /// Being ready does not mean being registered: after a time-out the player may have no identity
    /// yet. With a reply after 5 seconds, this is true from second 3 and initialized from second 5.
    /// </summary>
    public static bool isReady => initialized || hasReportToServer;

    public bool IsInitialized => initialized;

    public bool IsInitializing => initializing;

    /// <summary>The query by which the backend's services know the player.</summary>
    public static Dictionary<string, string> PlayerQuery() => new()
    {
        [RestAPIConstant.PARAM_PLAYER_ID] = VorlanPlayerPrefs.PlayerId.ToInvariant(),
        [RestAPIConstant.PARAM_LOGIN_TOKEN] = VorlanPlayerPrefs.PlayerId.ToInvariant(),
        [RestAPIConstant.PARAM_APP_VERSION] = Application.Version,
    };

    /// <summary>Begins another registration, without waiting for it, while the backend does not know the player.</summary>
    public static void RegisterIfUnknown()
    {
        if (VorlanPlayerPrefs.PlayerId == VorlanPlayerPrefs.Unregistered)
            Instance.ReportNewPlayerToServer();
    }

    public void Initialize()
    {
        Log.Info($"ZunInit OND service {Uptime.Seconds}");
        if (initialized || initializing)
            return;

        // DateTime.MinValue stands for "not recorded", so the first open is written once and kept
        // on later launches.
        if (VorlanPlayerPrefs.FirstOpen == DateTime.MinValue)
            VorlanPlayerPrefs.FirstOpen = TrustedTime.Now;

        // Set before registering, because the local path can run through MarkInitialized within
        // this very call. Set afterwards, the flag would stay true.
        initializing = true;
        if (VorlanPlayerPrefs.PlayerId == VorlanPlayerPrefs.Unregistered)
        {
            ReportNewPlayer();
            return;
        }

        ServerAnalytics.isGameServicesInitialized = true;
        MarkInitialized();
        Log.Info("game service ready");
    }

    /// <summary>Asks for the advertising id, then registers.</summary>
    public void ReportNewPlayer()
    {
        if (isReportingPlayer)
            return;

        isReportingPlayer = true;
        bool willAnswer = Outside.Get<IAdvertisingId>().Request(advertisingId =>
        {
            VorlanPlayerPrefs.AdvertisingId = advertisingId;
            ReportNewPlayerToServer();
        });

        // Without an answer to wait for, registration goes ahead at once with whatever advertising
        // id is stored.
        if (!willAnswer)
            ReportNewPlayerToServer();
    }

    public void ReportNewPlayerToServer()
    {
        // Checked on each attempt, so switching the setting off also affects retries from
        // RegisterIfUnknown.
        if (!RemoteConfigManager.GetBool(StringConstants.RC_REPORT_PLAYER))
        {
            DoWithoutRegistration();
        }
        else if (isReportingServer)
        {
            Log.Warn("ReportNewPlayerToServer >>> loading");
        }
        else
        {
            // Raised before the task starts, since its callback lowers it again. A call arriving
            // in between is dropped with a warning, not queued.
            isReportingServer = true;
            new ReportPlayerTask(OnRegistrationFinished).Report(VorlanPlayerPrefs.AdvertisingId);
            CoroutineHelper.Instance.PlayCoroutineH(AwaitTimeOut());
        }
    }

    public void CheckRequestTimeout(Action? onTimeOut)
    {
        // A registration that ended in time, even in failure, has set initialized, so the time-out
        // then does nothing.
        if (!initialized)
            onTimeOut?.Invoke();
    }

    public void OnTimeOut()
    {
        hasReportToServer = true;
        Log.Info("game service has reported");
    }

    private IEnumerator AwaitTimeOut()
    {
        yield return BetterWaitForSeconds.Wait(RegistrationTimeOut);
        CheckRequestTimeout(OnTimeOut);
    }

    /// <summary>
    /// Ends the start-up on success and failure alike. It leaves isReportingServer to
    /// OnRegistrationFinished, because the local path never raises that flag.
    /// </summary>
    private void MarkInitialized()
    {
        initialized = true;
        initializing = false;
        isReportingPlayer = false;
    }

    /// <summary>The scopes of a leaderboard.</summary>
    public static class LeaderboardTypes
    {
        public const string LifeTime = "lifetime";
        public const string Periodically = "periodically";
        public const string Monthly = "monthly";
        public const string Seasonal = "seasonal";
    }
}
