using PocketToys.Sdk.Ads.Adapters;
using VorlanSDK.AdsSDK.Scripts;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Sdk.Ads.Controller;

public sealed partial class AdsController
{
    public static InterstitialPositionType currentInterPosition;
    public static RewardedPositionType currentRewardPosition;

    private bool IsPacingOn => Enum.IsDefined(loadConfigMode);

    /// <param name="interstitialShowFailedAction">Told true when only the network had no ad, so another ad may follow.</param>
    /// <param name="isSecond">A follow-up, which is not paced and prefers another network.</param>
    /// <param name="haveSequence">Raises the cover first, since a follow-up is to come.</param>
    /// <param name="splash">Skips the time rules of pacing, and takes the network by country.</param>
    public void ShowInterstitial(
        Action<bool>? interstitialShowFailedAction,
        Action<bool>? interstitialClosedAction,
        InterstitialPositionType interspositionType,
        bool isSecond = false,
        bool haveSequence = false,
        bool splash = false)
    {
        Log.Info($"Show Inter at {interspositionType} adsList: {adsNetworksList.Count}phase: {GetAdReplacePhase()}");
        if (TurnsAway(interstitialShowFailedAction))
            return;

        currentInterPosition = interspositionType;
        (onInterstitialClosed, onInterstitialShowFailed) = (interstitialClosedAction, interstitialShowFailedAction);
        if (!isSecond && !CanShowInterstitial(splash))
            OnInterstitialFail($"AdsController Not met dashbroad config requirement {interspositionType}", moveNext: false);
        else if (!TryShow(AdType.interstitial, isSecond, haveSequence, splash))
            OnInterstitialFail($"AdsController mediation error {interspositionType}", moveNext: !isSecond);
    }

    public void ShowInterstitial(
        Action<bool>? interstitialClosedAction,
        InterstitialPositionType positionType,
        bool isSequence = false,
        bool haveSequence = false,
        bool splash = false) =>
        ShowInterstitial(interstitialClosedAction, interstitialClosedAction, positionType, isSequence, haveSequence, splash);

    /// <param name="rewardedClosedAction">Told whether the reward was earned.</param>
    public void ShowRewardedVideo(
        Action<bool>? rewardedShowFailedAction,
        Action<bool>? rewardedClosedAction,
        RewardedPositionType rewardedPositionType,
        bool isSecond = false,
        bool haveSequence = false)
    {
        Log.Info($"Show reward at {rewardedPositionType} adsList: {adsNetworksList.Count}phase: {GetAdReplacePhase()}");
        if (TurnsAway(rewardedShowFailedAction))
            return;

        currentRewardPosition = rewardedPositionType;
        (onRewardedClosed, onRewaredShowFailed) = (rewardedClosedAction, rewardedShowFailedAction);
        if (!Application.IsNetworkReachable)
        {
            Log.Error("Check internet connection!");
            OnRewardedAdsFail("AdsController_Check internet connection!", moveNext: false);
        }
        else if (!isSecond && !CanShowReward())
        {
            OnRewardedAdsFail("AdsController_Cant show reward!", moveNext: false);
        }
        else if (!TryShow(AdType.rewarded_video, isSecond, haveSequence, splash: false))
        {
            OnRewardedAdsFail($"AdsController mediation error {rewardedPositionType}", moveNext: false);
        }
    }

    /// <summary>
    /// False while it is worth asking again, because the network that the country picks has no interstitial yet.
    /// </summary>
    public bool ShowSplashInter() => ShowOnArrival(InterstitialPositionType.SplashInter);

    /// <inheritdoc cref="ShowSplashInter"/>
    public bool ShowAppbackInter() => ShowOnArrival(InterstitialPositionType.Appback);

    public bool CanShowInterstitial(bool splash = false) => PassesGate(AdType.interstitial, skipTime: splash);

    public bool CanShowReward() => PassesGate(AdType.rewarded_video, skipTime: false);

    public void ShowAdCover(bool autoOff) => _adCover?.TurnOnCover(autoOff);

    private bool PassesGate(AdType type, bool skipTime) =>
        adsNetworksList.Count > 0 && (!IsPacingOn || AdsConfigManager.Instance.CheckShowAds(type, skipTime));

    private bool ShowOnArrival(InterstitialPositionType position)
    {
        if (mediationList.Count == 0)
            return true;
        // The splash rule, not availability, picks the network: asking while another has the ad would waste the chance.
        if (!IsIntersAvailable() || !CanShowSplash(adsNetworksList[SplashMediationIndex()]))
            return false;

        ShowInterstitial(null, null, position, splash: true);
        return true;
    }

    private bool CanShowSplash(BaseAds adapter) => adapter.validated && CanShow(adapter, AdType.interstitial);

    private bool TryShow(AdType type, bool isSecond, bool haveSequence, bool splash)
    {
        if (haveSequence && !isSecond)
            ShowAdCover(autoOff: false);

        int index = isSecond ? NextMediationIndex(type) : splash ? SplashMediationIndex() : FirstMediationIndex(type);
        var adapter = adsNetworksList[index];
        string position = GetAdsPosition(type);
        GameAnalyticsV2.LogAdsShowRequest(adapter.SOURCE, position, type.ToString(), GetAdReplacePhase());

        // An adapter that is not registered has no listener to report to.
        isShowing = adapter.validated
            && TakeScreen(type == AdType.interstitial ? adapter.ShowInterstitial : adapter.ShowRewardedVideo);
        if (!isShowing)
            GameAnalyticsV2.LogAdsConditionFail(adapter.SOURCE, position, type.ToString(), false, GetAdReplacePhase());

        return isShowing;
    }
}
