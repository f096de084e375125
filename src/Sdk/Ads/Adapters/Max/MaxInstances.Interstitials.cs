/*
 * Runs the interstitials of MAX over two ad units, from loading to dismissal. LoadInterstitial
 * subscribes the handlers on first use, through InitInterstitial, and then loads a unit unless it
 * is loading or ready or an ad is on screen. ShowInterstitial takes the unit that CheckInterReady
 * picks. The handlers clear the flags that block loading and schedule the next load, so each flag
 * that is set must be cleared when its load or display ends.
 */
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Max;

public sealed partial class MaxInstances
{
    /// <summary>
    /// One flag for each unit, set when a load is requested and cleared when MAX reports it loaded
    /// or failed. It also covers the wait for the first bid, when MAX does not know of the load
    /// yet.
    /// </summary>
    private bool inter1Loading;
    private bool inter2Loading;

    public override bool IsInterstitialAvailable(string ID)
    {
        if (string.IsNullOrEmpty(ID))
            return false;

        // The field holds the answer for the unit asked about last, not for both units.
        isInterstitialLoaded = Client.Interstitials.IsReady(ID);
        Log.Info($"Inter {ID} ready {isInterstitialLoaded}");
        return isInterstitialLoaded;
    }

    public override void InitInterstitial(string ID)
    {
        if (isInterstitialInitialized)
            return;

        var ads = Client.Interstitials;
        ads.Loaded += MaxSdk_OnInterstitialLoadedEvent;
        ads.LoadFailed += MaxSdk_OnInterstitialFailedEvent;
        ads.Displayed += MaxSdk_OnInterstitialDisplayedEvent;
        ads.DisplayFailed += MaxSdk_InterstitialFailedToDisplayEvent;
        ads.Hidden += MaxSdk_OnInterstitialDismissedEvent;
        ads.Paid += MaxSdk_OnInterstitialRevenuePaidEvent;
        // This must be set before the load: LoadInterstitial calls back into this method while it
        // is false, and the two would recurse without end.
        isInterstitialInitialized = true;
        LoadInterstitial(ID);
    }

    public override void LoadInterstitial(string ID)
    {
        if (string.IsNullOrEmpty(ID))
            return;

        if (!isInterstitialInitialized)
        {
            InitInterstitial(ID);
            return;
        }

        var (isLoading, isAvailable) = (GetInterLoading(ID), IsInterstitialAvailable(ID));
        // An ad on screen blocks loading for both units, while the other two conditions concern
        // this unit only.
        if (isLoading || isShowInterstitial || isAvailable)
        {
            Log.Info($"LoadInterstitial Fail {isLoading}, {isShowInterstitial} {isAvailable}");
            return;
        }

        Log.Info($"LoadInterstitial max - {ID}");
        AmazonInstance.LoadIntersAmazon(() => Client.Interstitials.Load(ID), ID);
        SetInterLoading(ID, true);
        ReportRequest(AdType.interstitial);
    }

    public override bool ShowInterstitial()
    {
        // If the unit whose turn it is has no ad, CheckInterReady starts loading it and returns
        // the other one unchecked, hence the test below. After a show of the main unit the second
        // is due; if that is not ready, the main one is shown again, provided it is ready.
        string unit = CheckInterReady();
        if (!IsInterstitialAvailable(unit))
        {
            Log.Info("Inter is Not Ready maxapplovin");
            return false;
        }

        Client.Interstitials.Show(unit);
        StampInterstitialShow();
        return true;
    }

    protected override void PrepareInters() =>
        Prepare("Inter", InterstitialAdUnitId, IntersSecondUnitId, IsInterstitialAvailable, LoadInterstitial);

    private bool GetInterLoading(string ID) =>
        ID == InterstitialAdUnitId ? inter1Loading : ID == IntersSecondUnitId && inter2Loading;

    private void SetInterLoading(string ID, bool isLoading)
    {
        // Two separate tests, so that both flags change when the two fields hold the same ID.
        if (ID == InterstitialAdUnitId)
            inter1Loading = isLoading;
        if (ID == IntersSecondUnitId)
            inter2Loading = isLoading;
    }

    private void MaxSdk_OnInterstitialLoadedEvent(MaxAd ad)
    {
        Log.Info($"MaxSdk Interstitial {ad.Unit} loaded");
        SetInterLoading(ad.Unit, false);
        isInterstitialLoaded = Client.Interstitials.IsReady(ad.Unit);
        retryInterAttempt = 0;
        ReportLoaded(AdType.interstitial, ad);
    }

    private void MaxSdk_OnInterstitialFailedEvent(string unit, AdError error)
    {
        Log.Info($"MaxSdk Interstitial failed to load with error code: {error.Code}");
        SetInterLoading(unit, false);
        // Both units share the count: a failure of each in turn gives waits of 2 and 4, and a load
        // of either resets it.
        RetryLater(AdType.interstitial, unit, LoadInterstitial, BackOff(++retryInterAttempt));
    }

    private void MaxSdk_OnInterstitialDisplayedEvent(MaxAd ad)
    {
        // Recording the unit on display is what makes CheckInterReady alternate. A show that fails
        // before this leaves the turn unchanged.
        lastInterIDshow = ad.Unit;
        isShowInterstitial = true;
        adsListener.OnAdsOpen();
        ReportDisplay(AdType.interstitial, ad);
    }

    private void MaxSdk_InterstitialFailedToDisplayEvent(MaxAd ad, AdError error)
    {
        Log.Info($"MaxSdk Interstitial failed to display with error code: {error.Code}");
        // Cleared before the delayed load, which LoadInterstitial would refuse while an ad counts
        // as shown.
        isShowInterstitial = false;
        adsListener.OnInterstitialFail("maxapplovin InterstitialAdShowFailed", moveNext: false);
        adsListener.OnAdsClose();
        ReportDisplayFail(AdType.interstitial, error.Code.ToString());
        CallDelay(LoadInterstitial, ReloadDelay, ad.Unit);
    }

    private void MaxSdk_OnInterstitialDismissedEvent(MaxAd ad)
    {
        Log.Info("MaxSdk Interstitial dismissed");
        isShowInterstitial = false;
        adsListener.OnInterstitialSuccess(SOURCE);
        // OnAdsClose is the last report on a full-screen ad, so it follows the interstitial's own
        // outcome.
        adsListener.OnAdsClose();
        ReportInterstitialDismiss(ad);
        CallDelay(LoadInterstitial, ReloadDelay, ad.Unit);
    }

    private void MaxSdk_OnInterstitialRevenuePaidEvent(MaxAd ad)
    {
        Log.Info($"MaxSdk Interstitial revenue paid {ad.Unit}");
        ReportPayment(AdType.interstitial, ad);
    }
}
