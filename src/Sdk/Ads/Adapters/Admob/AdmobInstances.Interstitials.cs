/*
 * Loads, shows and replaces a single interstitial. LoadInterstitial is the gate that refuses a
 * load while an ad is showing or ready, and ShowInterstitial shows the ad or schedules a load.
 * Watch marks the show as running when the ad opens; the handlers here clear that mark, tell the
 * listener and ask for the next ad.
 */
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Admob;

public sealed partial class AdmobInstances
{
    /// <summary>
    /// Null from the start of a load until it succeeds.
    /// </summary>
    private IAdMobFullScreenAd? interstitialAd;

    /// <summary>There is one ad object, so every unit id but an empty one gets the same answer.</summary>
    public override bool IsInterstitialAvailable(string ID) =>
        !string.IsNullOrEmpty(ID) && (isInterstitialLoaded = interstitialAd is { CanShow: true });

    public override void InitInterstitial(string ID)
    {
        if (string.IsNullOrEmpty(ID))
        {
            Log.Error("InterID null in admob");
        }
        else if (!isInterstitialInitialized)
        {
            // Set before the call, because LoadInterstitial comes back here while it is unset, and
            // the two would call each other without end.
            isInterstitialInitialized = true;
            LoadInterstitial(ID);
        }
    }

    public override void LoadInterstitial(string ID)
    {
        // InitInterstitial may already have set its flag when this returns for an unstarted
        // client, so a later call goes straight to the checks below.
        if (string.IsNullOrEmpty(ID) || !isClientStarted)
            return;

        if (!isInterstitialInitialized)
        {
            InitInterstitial(ID);
        }
        else if (isShowInterstitial)
        {
            Log.Info("LoadInterstitial Fail isShowInterstitial");
        }
        else if (IsInterstitialAvailable(ID))
        {
            Log.Info("LoadInterstitial Fail IsInterstitialAvailable");
        }
        else
        {
            Log.Info($"LoadInterstitial admob - {ID}");
            LoadInterstitialAd();
            isInterstitialLoading = true;
            ReportRequest(AdType.interstitial);
        }
    }

    public override bool ShowInterstitial()
    {
        string unit = CheckInterReady();
        // Also proves that interstitialAd is not null, on which the null-forgiving call below
        // relies.
        if (IsInterstitialAvailable(unit))
        {
            StampInterstitialShow();
            interstitialAd!.Show();
            return true;
        }

        Log.Info("Inter is Not Ready admob");
        // An empty unit gives nothing to load, so only a named one schedules a load, after
        // ReloadDelay.
        if (!string.IsNullOrEmpty(unit))
            CallDelay(LoadInterstitial, ReloadDelay, InterstitialAdUnitId);

        return false;
    }

    protected override void PrepareInters()
    {
        if (!IsInterstitialAvailable(InterstitialAdUnitId))
            LoadInterstitial(InterstitialAdUnitId);
        if (!IsInterstitialAvailable(IntersSecondUnitId))
            LoadInterstitial(IntersSecondUnitId);
    }

    private void LoadInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        Client.LoadInterstitial(InterstitialAdUnitId, new() { Keywords = { "vorlan_admob_inters" } }, OnInterstitialLoadEnded);
    }

    private void OnInterstitialLoadEnded(IAdMobFullScreenAd? ad, AdError? error)
    {
        // A failure schedules no retry here; the next attempt comes from another call of
        // LoadInterstitial.
        if (ad is null || error is not null)
        {
            Log.Error($"interstitial ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"Interstitial ad loaded with response : {ad.Response}");
        interstitialAd = ad;
        RegisterEventHandlers(ad);
        (isInterstitialLoading, isInterstitialLoaded, retryInterAttempt) = (false, ad.CanShow, 0);
        ReportLoaded(AdType.interstitial, ad.Response);
    }

    private void RegisterEventHandlers(IAdMobFullScreenAd ad)
    {
        Watch(ad, AdType.interstitial, "Interstitial");
        ad.Closed += () =>
        {
            // Cleared before LoadInterstitial, which refuses to load while it is set. The
            // listener's callbacks also see this show as over.
            isShowInterstitial = false;
            adsListener.OnInterstitialSuccess(SOURCE);
            adsListener.OnAdsClose();
            LoadInterstitial(InterstitialAdUnitId);
            ReportInterstitialDismiss(ad.Response);
        };
        ad.OpenFailed += error =>
        {
            // A failed opening ends the show too: the listener gets both the failure and the
            // close, and the next load is asked for at once.
            isShowInterstitial = false;
            adsListener.OnInterstitialFail("admob InterstitialAdShowFailed", moveNext: false);
            adsListener.OnAdsClose();
            ReportDisplayFail(AdType.interstitial, error);
            LoadInterstitial(InterstitialAdUnitId);
        };
    }
}
