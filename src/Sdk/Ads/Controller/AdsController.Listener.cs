/*
 * Answers which placement and sequence phase an ad belongs to, from state that the show requests
 * and sequences set beforehand; TryShow puts both in its analytics events. The load-failure
 * callbacks only log or do nothing.
 */
namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    public static string getLogPositon(AdType type) => type switch
    {
        AdType.interstitial => currentInterPosition.ToString(),
        AdType.rewarded_video => currentRewardPosition.ToString(),
        _ => "others",
    };

    /// <summary>
    /// Unlike getLogPositon, which falls back to "others", this throws for a format without a case.
    /// </summary>
    public string GetAdsPosition(AdType type) => type switch
    {
        AdType.app_open => currentAOAPositionType,
        AdType.interstitial or AdType.rewarded_video => getLogPositon(type),
        AdType.banner => currentBannerPositionType.ToString(),
        AdType.mrec or AdType.native => type.ToString(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// A sequence sets hasSequenceAd on moving to its follow-up; SetupAfterAds and the template's
    /// end clear it.
    /// </summary>
    public string GetAdReplacePhase() => hasSequenceAd ? "L2" : "L1";

    public BannerShowMode GetBannerShowMode() => bannerCurrentMode;

    public AdScreenType GetCurrentAdScreen() => currentAdScreenType;

    public void OnInterstitialLoadFail(string source) => Log.Info($"OnInterstitialLoadFail {source}");

    public void OnRewardedAdsLoadFail(string source) => Log.Info($"OnRewardedAdsLoadFail {source}");

    public void OnBannerLoadFail(string source)
    {
    }

    public void OnAllSdkInitialized(string source)
    {
    }

    public void ReShowMrecCurrent()
    {
    }
}
