/*
 * Loads, shows, retries and reports the app-open ad of MAX. InitAppOpen subscribes the handlers
 * and starts the first load; ShowOpenAdIfReady then shows a ready ad, or starts a load and returns
 * false. A hidden ad leads to the next load, a failed load to a retry after a growing wait.
 * InitAppOpen has no guard against a second call, which would subscribe the handlers again, so it
 * must run only once.
 */
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Max;

public sealed partial class MaxInstances
{
    public string AppOpenAdUnitId = "ENTER_OPEN_AD_UNIT_ID_HERE";

    /// <summary>The position of every app-open event but the show request, which carries the controller's.</summary>
    public string appOpenPosition = "app_open";

    public override void InitAppOpen()
    {
        var ads = Client.AppOpenAds;
        ads.Loaded += OnOpenAdLoadedEvent;
        ads.LoadFailed += OnOpenAdLoadFailedEvent;
        ads.Displayed += OnOpenAdDisplayedEvent;
        ads.DisplayFailed += OnOpenAdDisplayFailedEvent;
        ads.Hidden += OnOpenAdHiddenEvent;
        ads.Clicked += OnOpenAdClickEvent;
        ads.Paid += OnOpenAdRevenuePaidEvent;

        if (string.IsNullOrEmpty(AppOpenAdUnitId))
            Log.Error("AOA ID null in maxapplovin");
        else
            LoadOpenAds();
    }

    public override bool ShowOpenAdIfReady()
    {
        if (!Client.AppOpenAds.IsReady(AppOpenAdUnitId))
        {
            ReportNotReady(AdType.app_open);
            LoadOpenAds();
            return false;
        }

        Log.Info("Show app open ads");
        Client.AppOpenAds.Show(AppOpenAdUnitId);
        ReportShowRequest(AdType.app_open);
        return true;
    }

    public void LoadOpenAds()
    {
        Log.Info(nameof(LoadOpenAds));
        Client.AppOpenAds.Load(AppOpenAdUnitId);
        ReportRequest(AdType.app_open);
    }

    private void OnOpenAdLoadedEvent(MaxAd ad)
    {
        retryOpenAdsAttempt = 0;
        ReportLoaded(AdType.app_open, ad);
        openAdHasLoaded = true;
    }

    private void OnOpenAdLoadFailedEvent(string unit, AdError error)
    {
        Log.Info($"AOA load fail {error.Code}, {error.Message}");
        // A failure ends the first load too, so a caller that polls IsOpenAdsHasLoaded is not held
        // up when there is no fill.
        openAdHasLoaded = true;
        // The count rises before the wait is worked out: the first failure in a row gives 2, the
        // second 4, and the sixth and later ones 64. The unit is ignored because LoadOpenAds reads
        // AppOpenAdUnitId.
        RetryLater(AdType.app_open, unit, _ => LoadOpenAds(), BackOff(++retryOpenAdsAttempt));
    }

    private void OnOpenAdDisplayedEvent(MaxAd ad)
    {
        adsListener.OnAdsOpen();
        ReportDisplay(AdType.app_open, ad);
    }

    private void OnOpenAdDisplayFailedEvent(MaxAd ad, AdError error)
    {
        // The controller must hear that the ad is over even though it never appeared.
        EndOpenAd();
        ReportDisplayFail(AdType.app_open, error.Code.ToString());
    }

    private void OnOpenAdHiddenEvent(MaxAd ad)
    {
        EndOpenAd();
        LoadOpenAds();
    }

    private void OnOpenAdClickEvent(MaxAd ad) => ReportClick(AdType.app_open, ad);

    private void OnOpenAdRevenuePaidEvent(MaxAd ad) => ReportPayment(AdType.app_open, ad);
}
