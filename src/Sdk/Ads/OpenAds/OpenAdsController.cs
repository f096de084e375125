/*
 * Shows app-open ads at two moments, the launch and the return to the foreground. Started counts
 * the launch and, if remote configuration allows, goes on to the delayed launch ad. Returns are
 * reported by both the AdMob client and the engine; NoticeReturn lets one source through, and
 * CheckReturn then counts the return, applies the limits and picks the kind of ad. Closing an
 * app-open ad stamps the time from which the next interval runs. The isShowing and hasShowOpenAds
 * flags are shared through AdsController.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Device;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Startup;
using PocketToys.Services;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.OpenAds;

/// <summary>Shows an app-open ad shortly after launch, and an ad each time the player comes back to the application.</summary>
public class OpenAdsController : Component
{
    private const string _openAppCount = "open_app_count";
    private const double LaunchAdDelay = 0.2;

    /// <summary>The count of launches and returns from which a launch may show an ad.</summary>
    public int startAppCheckAt = 1;

    /// <summary>The count from which a return may.</summary>
    public int appBackCheckAt = 2;

    private double _lastTimeWatchOpenAds;
    private bool _isAOAAdmob;
    /// <summary>
    /// Set at the end of Started; until then CheckReturn neither counts a return nor shows an ad.
    /// </summary>
    private bool _sessionStart;

    public static OpenAdsController? Instance { get; private set; }

    /// <summary>Launches and returns since installation.</summary>
    public int OpenAppCount
    {
        get => Prefs.GetInt(_openAppCount, 0);
        set => Prefs.SetInt(_openAppCount, value);
    }

    private static double Now => TrustedTime.Now.ToJavaTimeStamp();

    /// <summary>Decides who reports returns: the AdMob client when it serves the app-open ads, otherwise the engine.</summary>
    public void CheckAOAMediation()
    {
        // Without a network that serves app-open ads the flag stays as it is, false at first, so
        // the engine's pause callback reports returns.
        if (AdsController.AppOpenNetwork is { } network && AdsController.Instance.Serves(network, AdType.app_open))
            _isAOAAdmob = network == MediationType.Admob;
    }

    public virtual async void CheckShowOpenAdsAtStart()
    {
        if (AdsController.hasShowOpenAds || OpenAppCount < startAppCheckAt)
            return;

        // Set before the wait, so that a second call during the delay stops at the check above.
        AdsController.hasShowOpenAds = true;
        await Delay.Seconds(LaunchAdDelay);
        Log.Info($"CheckShowOpenAdsAtStart {OpenAppCount}");
        ShowOpenAds(isBlock: false, isOpenApp: true);
    }

    public virtual void ShowOpenAds(bool isBlock, bool isOpenApp)
    {
        if (AdsController.AppOpenNetwork is not null)
            AdsController.Instance.ShowAppOpenAd(isBlock, splash: isOpenApp);
    }

    public virtual void CheckShowOpenAdWhenBack() => MainThreadDispatcher.ExecuteInUpdate(CheckReturn);

    public virtual void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}, showing {AdsController.isShowing}");
        if (state == AppState.Foreground)
            NoticeReturn(isFromAdmob: true);
    }

    public void OnAppOpenAdsClose() => _lastTimeWatchOpenAds = Now;

    protected override void Created()
    {
        // A second copy, as when its scene loads again, removes itself here, before it can replace
        // Instance or be kept across scenes.
        if (Instance.IsPresent)
        {
            IsEnabled = false;
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void Started()
    {
        CheckAOAMediation();
        // Must come before the launch check: on a first launch the count becomes 1, which just
        // meets the default startAppCheckAt of 1.
        OpenAppCount++;
        Log.Info("Open ads start");
        _lastTimeWatchOpenAds = 0;
        AdsController.OnAppOpenAdsClose += OnAppOpenAdsClose;
        if (RemoteConfigManager.GetDouble(StringConstants.RC_TIME_WAIT_AOA) > 0)
            CheckShowOpenAdsAtStart();

        Outside.Get<IAdMobClient>().AppStateChanged += OnAppStateChanged;
        _sessionStart = true;
    }

    protected override void PauseChanged(bool isPaused)
    {
        if (!isPaused)
            NoticeReturn(isFromAdmob: false);
    }

    protected override void Destroyed() => Outside.Get<IAdMobClient>().AppStateChanged -= OnAppStateChanged;

    private void NoticeReturn(bool isFromAdmob)
    {
        // Both sources can report the same return, and the match with _isAOAAdmob keeps it from
        // being counted twice. A return while an ad is showing is not counted.
        if (!AdsController.isShowing && isFromAdmob == _isAOAAdmob && SDKInitializer.isAllSdkInitialized)
            CheckShowOpenAdWhenBack();
    }

    private void CheckReturn()
    {
        // Checked again because this runs later than NoticeReturn, and an ad may have started in
        // between.
        if (AdsController.isShowing || !_sessionStart)
            return;

        int count = ++OpenAppCount;
        int interval = (int)RemoteConfigManager.GetDouble(StringConstants.RC_APPOPEN_INTERVAL);
        double elapsed = Now.DeltaSecond(_lastTimeWatchOpenAds);
        Log.Info($"CheckShowOpenAdWhenBack {count}, interval {interval}, canshow {elapsed >= interval}, "
            + FormattableString.Invariant($"time {elapsed}, isShow {AdsController.isShowing}, realtime {Uptime.Seconds}"));
        // With the defaults, launch makes the count 1 and the first return makes it 2, which is
        // enough if the interval has also passed.
        if (elapsed < interval || count < appBackCheckAt)
            return;

        // The cast drops fractions. 1 picks the interstitial, 0 the app-open ad, and other values
        // show nothing although the return has been counted.
        int adType = (int)RemoteConfigManager.GetDouble(StringConstants.RC_APPBACK_AD_TYPE);
        if (adType == 1)
            AdsController.Instance.ShowAppbackInter();
        else if (adType == 0)
            ShowOpenAds(isBlock: true, isOpenApp: false);
    }
}
