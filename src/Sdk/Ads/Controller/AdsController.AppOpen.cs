using System.Text.Json.Serialization;
using PocketToys.Sdk.Ads.Adapters;
using PocketToys.Sdk.RemoteConfig;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    public static string currentAOAPositionType = "default_aoa";

    /// <summary>The launch has had its chance of an ad, as an app-open ad or as a splash interstitial.</summary>
    public static bool hasShowOpenAds;
    public static bool isInterShowing;

    /// <summary>Runs when an app-open ad was asked for and none is shown.</summary>
    [JsonIgnore]
    public Action? onOpenAdsClosed;

    /// <summary>An app-open ad closed or failed to display.</summary>
    public static event Action OnAppOpenAdsClose = delegate { };

    /// <summary>The network that remote configuration names for app-open ads, if any.</summary>
    internal static MediationType? AppOpenNetwork =>
        NetworkNumbered((int)RemoteConfigManager.GetDouble(StringConstants.RC_AOA_MEDIATION));

    /// <param name="isBlock">Holds the ad back while <see cref="isShowing"/> is set.</param>
    /// <param name="splash">At launch rather than on a return.</param>
    public void ShowAppOpenAd(bool isBlock, bool splash)
    {
        Log.Info($"show open ads from adscontroller: other isShowing {isShowing}, isBlock {isBlock}");
        if (!Application.IsNetworkReachable || isShowing && isBlock)
        {
            Log.Info($"AOA not show: {isBlock} {isShowing} {isInterShowing}");
            CloseWithoutAppOpenAd();
        }
        else if (adsNetworksList.Count > 0 && !TryShowAppOpenAd(splash))
        {
            Log.Info("AOA cant show");
            CloseWithoutAppOpenAd();
        }
    }

    /// <summary>Whether every client has started and the first app-open load has ended, with or without an ad.</summary>
    public bool IsOpenAdHasLoaded() => IsInitialized() && AppOpenAdapter()?.IsOpenAdsHasLoaded() == true;

    public void OnOpenAdsClose() => OnAppOpenAdsClose();

    private bool TryShowAppOpenAd(bool splash)
    {
        if (AppOpenNetwork is not { } network)
            return false;

        currentAOAPositionType = splash ? "app_open" : "app_back";
        if (GetMediationsByFormat(AdType.app_open) is not { Count: > 0 })
            return false;

        Log.Info($"ShowAppOpenAd {network}, at {currentAOAPositionType}");
        return TryStartAppOpenAd();
    }

    private bool TryStartAppOpenAd()
    {
        bool hasStarted = !IsScreenTaken && AppOpenAdapter() is { } adapter && TakeScreen(adapter.ShowOpenAdIfAvailable);
        isShowing |= hasStarted;
        return hasStarted;
    }

    private BaseAds? AppOpenAdapter() => AppOpenNetwork is { } network && Serves(network, AdType.app_open)
        ? mediationList.GetValueOrDefault(network)
        : null;

    private void CloseWithoutAppOpenAd()
    {
        isInterShowing = false;
        onOpenAdsClosed?.Invoke();
        StartCloseRoutine();
    }
}
