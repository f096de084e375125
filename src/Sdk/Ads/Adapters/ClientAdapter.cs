using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.Startup;

namespace PocketToys.Sdk.Ads.Adapters;

/// <summary>What the adapters with a real client behind them have in common.</summary>
public abstract partial class ClientAdapter(string source) : BaseAds(source)
{
    public string RewardedAdUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    public string InterstitialAdUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";
    public string RewardSecondUnitId = "ENTER_REWARD_AD_UNIT_ID_HERE";
    public string IntersSecondUnitId = "ENTER_INTERSTITIAL_AD_UNIT_ID_HERE";

    /// <summary>The units displayed last. An adapter that records them alternates between its two units of a format.</summary>
    public string? lastInterIDshow, lastRewardIDshow;

    /// <summary>Load failures in a row, counted over all units of the format.</summary>
    public int retryInterAttempt, retryBannerAttemp, retryOpenAdsAttempt;

    /// <summary>The first app-open load has ended, with or without an ad.</summary>
    public bool openAdHasLoaded;

    protected static SDKDataAssets data => SDKDataAssets.Instance;

    public override bool CanShowIntersAd() =>
        IsInterstitialAvailable(InterstitialAdUnitId) || IsInterstitialAvailable(IntersSecondUnitId);

    public override bool CanShowRewardsAd() =>
        IsRewardedVideoAvailable(RewardedAdUnitId) || IsRewardedVideoAvailable(RewardSecondUnitId);

    public override bool IsOpenAdsHasLoaded() => openAdHasLoaded;

    public override bool ShowOpenAdIfAvailable() => ShowOpenAdIfReady();

    public override string GetSource() => SOURCE;

    public abstract void InitAppOpen();

    public abstract bool ShowOpenAdIfReady();

    /// <summary>The wait after a failure: it doubles with each one in a row, up to a limit.</summary>
    protected static float BackOff(int failures, int mostDoublings = 6) => 1 << Math.Min(mostDoublings, failures);

    /// <summary>Runs an action on an ad unit after some seconds.</summary>
    protected static Routine CallDelay(Action<string> action, float time, string unitID) =>
        CoroutineHelper.Instance.PlayAfter(BetterWaitForSeconds.WaitUnscaled(time), () => action(unitID));

    protected abstract void PrepareInters();

    protected abstract void PrepareReward();

    protected virtual void InitMrec()
    {
    }

    /// <summary>Starts the configured formats, in their order.</summary>
    protected void GenerateAdsType()
    {
        if (adformats is not { Count: > 0 })
        {
            Log.Error($"No adformat setup in {SOURCE}");
            return;
        }

        foreach (var format in adformats)
        {
            Action? start = format switch
            {
                AdType.app_open => InitAppOpen,
                AdType.interstitial => PrepareInters,
                AdType.banner => () => InitBanner(adsListener.GetBannerShowMode()),
                AdType.rewarded_video => PrepareReward,
                AdType.mrec => InitMrec,
                _ => null,
            };
            start?.Invoke();
        }
    }

    protected string CheckInterReady() =>
        ChooseUnit(InterstitialAdUnitId, IntersSecondUnitId, lastInterIDshow, IsInterstitialAvailable, LoadInterstitial);

    protected string CheckRewardReady() =>
        ChooseUnit(RewardedAdUnitId, RewardSecondUnitId, lastRewardIDshow, IsRewardedVideoAvailable, LoadRewardedVideo);

    protected void StampInterstitialShow()
    {
        float now = (float)Clock.RealTime;
        _timeShowInter = now > _timeShowInter + 5 ? now : -1;
    }

    protected void EndOpenAd()
    {
        adsListener.OnOpenAdsClose();
        adsListener.OnAdsClose();
    }

    /// <summary>The unit whose turn it is, or else the other one, which need not be ready either.</summary>
    private static string ChooseUnit(string main, string second, string? last, Func<string, bool> isReady, Action<string> load)
    {
        var (due, other) = last == main ? (second, main) : (main, second);
        if (isReady(due))
            return due;

        load(due);
        return other;
    }
}
