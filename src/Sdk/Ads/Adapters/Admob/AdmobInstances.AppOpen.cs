/*
 * Keeps one app-open ad loaded and replaces it after each use. InitAppOpen starts the first load,
 * OnAppOpenLoadEnded stores the ad or schedules another try, and the end of a show, good or bad,
 * loads the next. While a load is under way _appOpenAd is null, so nothing can be shown.
 */
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Admob;

public sealed partial class AdmobInstances
{
    public bool isAOAInitialized;

    private IAdMobFullScreenAd? _appOpenAd;
    /// <summary>
    /// Set together with _appOpenAd: an ad loaded at 10:00 counts as ready until 14:00.
    /// </summary>
    private DateTime _expireTime;

    /// <summary>Whether an app-open ad can be shown and is less than four hours old.</summary>
    public bool IsAOAReady => _appOpenAd is { CanShow: true } && Clock.Now < _expireTime;

    public override void InitAppOpen()
    {
        LoadAppOpenAd();
        isAOAInitialized = true;
    }

    public override bool ShowOpenAdIfReady()
    {
        if (_appOpenAd is not { CanShow: true })
        {
            ReportNotReady(AdType.app_open);
            return false;
        }

        Log.Info("Show app open ads");
        _appOpenAd.Show();
        ReportShowRequest(AdType.app_open);
        return true;
    }

    private void LoadAppOpenAd()
    {
        if (!isClientStarted)
            return;

        if (string.IsNullOrEmpty(OpenAppAdUnitID))
        {
            Log.Error("AOA ID null in admob");
            return;
        }

        _appOpenAd?.Destroy();
        _appOpenAd = null;
        Log.Info("Loading the app open ad.");
        Client.LoadAppOpen(OpenAppAdUnitID, new AdMobRequest(), OnAppOpenLoadEnded);
        ReportRequest(AdType.app_open);
    }

    private void OnAppOpenLoadEnded(IAdMobFullScreenAd? ad, AdError? error)
    {
        // Set before the outcome is checked, so a failed load counts as ended too.
        openAdHasLoaded = true;
        if (ad is null || error is not null)
        {
            Log.Error($"app open ad failed to load an ad with error : {error}");
            // The counter grows before BackOff reads it, so the first failure passes 1 and the
            // second 2; a success sets it back to 0.
            CallDelay(_ => LoadAppOpenAd(), BackOff(++retryOpenAdsAttempt), OpenAppAdUnitID);
            return;
        }

        retryOpenAdsAttempt = 0;
        Log.Info($"App open ad loaded with response : {ad.Response}");
        (_expireTime, _appOpenAd) = (Clock.Now.AddHours(4), ad);
        ReportLoaded(AdType.app_open, ad.Response);
        RegisterAppOpenEventHandlers(ad);
    }

    private void RegisterAppOpenEventHandlers(IAdMobFullScreenAd ad)
    {
        Watch(ad, AdType.app_open, "App open");
        // Runs after the Closed handler of Watch. The load destroys the ad that has just closed.
        ad.Closed += () =>
        {
            EndOpenAd();
            LoadAppOpenAd();
        };
        ad.OpenFailed += error =>
        {
            EndOpenAd();
            ReportDisplayFail(AdType.app_open, error);
            LoadAppOpenAd();
        };
    }
}
