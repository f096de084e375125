using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Ads.Adapters;

/// <summary>
/// An ad network as the ads controller sees it. By default it has no ads and ignores every command, so an adapter overrides
/// only what its network supports.
/// </summary>
public class BaseAds(string source)
{
    public readonly string SOURCE = source;

    /// <summary>Set by <see cref="InitAdsNetWork"/>, before anything can be reported.</summary>
    public IAdsListener adsListener = null!;
    public List<AdType>? adformats;

    /// <summary>The network's client has finished starting.</summary>
    public bool sdkInitialized;

    /// <summary>The adapter is registered with the controller.</summary>
    public bool validated;
    public bool isShownBanner;
    public bool isBannerLoaded;
    public bool loadBannerCalled;
    public bool isInterstitialInitialized;
    public bool isRewardedVideoInitialized;
    public bool isInterstitialLoaded;
    public bool isRewardedVideoLoaded;
    public bool isInterstitialLoading;
    public bool isRewardedvideoLoading;
    public bool isShowInterstitial;
    public bool isShowRewardedVideo;
    public bool gotRewarded;

    /// <summary>The network's weight in the controller's draw.</summary>
    public int mediationPercent;

    /// <summary>The real time of the last interstitial show, or -1 where it followed the one before within 5 s.</summary>
    public float _timeShowInter;

    public virtual MediationType Type => MediationType.MaxApplovin;

    public bool HasAdsShowing => isShowInterstitial || isShowRewardedVideo;

    public void ResetParams()
    {
        sdkInitialized = isShownBanner = isBannerLoaded = loadBannerCalled = false;
        isInterstitialInitialized = isInterstitialLoaded = isInterstitialLoading = isShowInterstitial = false;
        isRewardedVideoInitialized = isRewardedVideoLoaded = isRewardedvideoLoading = isShowRewardedVideo = false;
        gotRewarded = false;
    }

    public virtual bool IsInterstitialAvailable(string ID) => isInterstitialLoaded;

    public virtual bool IsRewardedVideoAvailable(string ID) => isRewardedVideoLoaded;

    public virtual bool CanShowIntersAd() => false;

    public virtual bool CanShowRewardsAd() => false;

    /// <summary>Whether the first app-open load has ended, with or without an ad.</summary>
    public virtual bool IsOpenAdsHasLoaded() => true;

    /// <summary>Registers the adapter. An override goes on to start its client, and then the formats.</summary>
    public virtual void InitAdsNetWork(IAdsListener listener, List<AdType>? formats)
    {
        adsListener = listener;
        adformats = formats;
        ResetParams();
        validated = true;
    }

    public virtual void InitBanner(BannerShowMode mode)
    {
    }

    public virtual void InitInterstitial(string ID)
    {
    }

    public virtual void InitRewardedVideo(string ID)
    {
    }

    public virtual void LoadRewardedVideo(string ID)
    {
    }

    public virtual void LoadInterstitial(string ID)
    {
    }

    /// <summary>Starts a show whose end the listener will hear of, or returns false and reports nothing.</summary>
    public virtual bool ShowRewardedVideo() => false;

    /// <inheritdoc cref="ShowRewardedVideo"/>
    public virtual bool ShowInterstitial() => false;

    public virtual void ShowMrec(bool visible)
    {
    }

    public virtual void ShowExtraMrec(bool visible)
    {
    }

    public virtual void ShowBannerBot(bool visible)
    {
    }

    public virtual void ShowBannerTop(bool visible)
    {
    }

    public virtual void ShowBannerCurrent()
    {
    }

    public virtual void DestroyBanner()
    {
    }

    /// <inheritdoc cref="ShowRewardedVideo"/>
    public virtual bool ShowOpenAdIfAvailable() => false;

    public virtual void OnInterstitialLoaded()
    {
    }

    public virtual void OnInterstitialLoadFail()
    {
    }

    public virtual string GetSource() => "BaseAds";

    /// <summary>Whether a source code names this network.</summary>
    public virtual bool ValidateNetwork(string sourceCode) => false;

    public virtual void SetUniqueAds(bool unique) => Log.Info($"{GetSource()} is unique ads {unique}");

    public virtual void ShowFirstOpenAds()
    {
    }

    public virtual void ForceCreateBanner()
    {
    }

    public virtual void ShowBannerSingle(bool show, VorlanBannerPosition pos)
    {
    }

    public virtual void ShowMrecSingle(bool show, VorlanMRECPosition pos)
    {
    }

    protected bool IsSource(string sourceCode) => SOURCE.Equals(sourceCode, StringComparison.OrdinalIgnoreCase);

    /// <summary><see cref="IsSource"/>, with the question and its answer logged after a label.</summary>
    protected bool IsSource(string sourceCode, string logLabel)
    {
        bool matches = IsSource(sourceCode);
        Log.Info($"{logLabel}{sourceCode} {matches}");
        return matches;
    }
}
