using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters;

/// <summary>
/// How a network adapter reports to the ads controller. Every call comes on the frame thread, except that
/// <see cref="GetAdsPosition"/> and <see cref="GetAdReplacePhase"/> may be asked from any.
/// </summary>
public interface IAdsListener
{
    void OnInterstitialLoadFail(string source);

    /// <summary>A displayed interstitial was dismissed.</summary>
    void OnInterstitialSuccess(string source);

    /// <summary>An interstitial could not be displayed.</summary>
    void OnInterstitialFail(string source, bool moveNext);

    void OnRewardedAdsLoadFail(string source);

    /// <summary>MAX reports every hidden video; AdMob only an earned reward, and nothing for a video closed early.</summary>
    void OnRewardedAdsClose(string source, bool gotRewarded);

    /// <summary>A rewarded video could not be displayed.</summary>
    void OnRewardedAdsFail(string source, bool moveNext);

    void OnBannerLoadFail(string source);

    /// <summary>An app-open ad was closed or could not be displayed.</summary>
    void OnOpenAdsClose();

    /// <summary>The last report on every full-screen ad, whether it was displayed or not.</summary>
    void OnAdsClose();

    /// <summary>A full-screen ad is on screen.</summary>
    void OnAdsOpen();

    void OnAllSdkInitialized(string source);

    BannerShowMode GetBannerShowMode();

    void ReShowBannerCurrent();

    void ReShowMrecCurrent();

    /// <summary>The position that analytics events of a format carry at this moment.</summary>
    string GetAdsPosition(AdType type);

    /// <summary>"L2" during the follow-up ad of a sequence, otherwise "L1".</summary>
    string GetAdReplacePhase();

    /// <summary>A network has created its MREC in a slot.</summary>
    void SetCurrentMrec(VorlanMRECPosition pos, MediationType type);

    AdScreenType GetCurrentAdScreen();
}
