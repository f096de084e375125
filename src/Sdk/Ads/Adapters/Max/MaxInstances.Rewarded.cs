/*
 * Loads, shows and reloads rewarded videos for a main and a second ad unit. LoadRewardedVideo
 * subscribes to the client's events on first use, then asks Amazon for a bid, whose callback
 * starts the client's load. ShowRewardedVideo only starts a show; the outcome arrives through the
 * Displayed, Rewarded, Hidden and DisplayFailed handlers. These share gotRewarded and
 * isShowRewardedVideo, and the last two schedule the next load of the same unit.
 */
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Max;

public sealed partial class MaxInstances
{
    /// <summary>
    /// Each flag is up from the request until that unit's loaded or failed event, and so covers the
    /// Amazon bid as well as the client's load.
    /// </summary>
    private bool reward1Loading;
    private bool reward2Loading;
    /// <summary>
    /// Shared by both units: a load of either one resets the back-off for both.
    /// </summary>
    private int retryRewardedAttemp;

    /// <summary>
    /// Also refreshes isRewardedVideoLoaded, except for an empty ID, which returns false before the
    /// client is asked.
    /// </summary>
    public override bool IsRewardedVideoAvailable(string ID) =>
        !string.IsNullOrEmpty(ID) && (isRewardedVideoLoaded = Client.RewardedVideos.IsReady(ID));

    public override void InitRewardedVideo(string ID)
    {
        // A second pass would subscribe the handlers again, and each event would then be handled
        // and reported twice.
        if (isRewardedVideoInitialized)
            return;

        var ads = Client.RewardedVideos;
        ads.Loaded += MaxSdk_OnRewardedAdLoadedEvent;
        ads.LoadFailed += MaxSdk_OnRewardedAdFailedEvent;
        ads.Displayed += MaxSdk_OnRewardedAdDisplayedEvent;
        ads.Clicked += MaxSdk_OnRewardedAdClickedEvent;
        ads.DisplayFailed += MaxSdk_OnRewardedAdFailedToDisplayEvent;
        ads.Rewarded += MaxSdk_OnRewardedAdReceivedRewardEvent;
        ads.Hidden += MaxSdk_OnRewardedAdDismissedEvent;
        ads.Paid += MaxSdk_OnRewardedAdRevenuePaidEvent;
        // Must be set before the load below. LoadRewardedVideo calls back into this method while
        // the flag is down, and the two would recurse without end.
        isRewardedVideoInitialized = true;
        LoadRewardedVideo(ID);
    }

    public override void LoadRewardedVideo(string ID)
    {
        if (string.IsNullOrEmpty(ID))
            return;

        // The first call loads through InitRewardedVideo, which calls back in here with the flag
        // set. Later calls do nothing while a video is showing, or when this unit is ready or
        // already loading.
        if (!isRewardedVideoInitialized)
        {
            InitRewardedVideo(ID);
        }
        else if (!isShowRewardedVideo && !IsRewardedVideoAvailable(ID) && !GetRewardLoading(ID))
        {
            Log.Info($"LoadRewadedVideo {ID}");
            AmazonInstance.LoadRewardAmazon(() => Client.RewardedVideos.Load(ID), ID);
            SetRewardLoading(ID, true);
            ReportRequest(AdType.rewarded_video);
        }
    }

    public override bool ShowRewardedVideo()
    {
        // Cleared before each attempt, so a reward earned in an earlier show cannot count for this
        // one.
        gotRewarded = false;
        string unit = CheckRewardReady();
        // An empty unit from CheckRewardReady fails this test as well; only the log text tells the
        // two cases apart.
        if (!IsRewardedVideoAvailable(unit))
        {
            Log.Info(string.IsNullOrEmpty(unit) ? "Reward is Not Ready maxapplovin" : "RewadedVideo is Not Ready maxapplovin");
            return false;
        }

        Log.Info("ShowRewardedAd maxapplovin");
        Client.RewardedVideos.Show(unit);
        return true;
    }

    protected override void PrepareReward() =>
        Prepare("Reward", RewardedAdUnitId, RewardSecondUnitId, IsRewardedVideoAvailable, LoadRewardedVideo);

    /// <summary>
    /// An ID that matches neither unit reads as not loading.
    /// </summary>
    private bool GetRewardLoading(string ID) =>
        ID == RewardedAdUnitId ? reward1Loading : ID == RewardSecondUnitId && reward2Loading;

    private void SetRewardLoading(string ID, bool isLoading)
    {
        // Two separate tests, so if both units share one ID, both flags move together.
        if (ID == RewardedAdUnitId)
            reward1Loading = isLoading;
        if (ID == RewardSecondUnitId)
            reward2Loading = isLoading;
    }

    private void MaxSdk_OnRewardedAdLoadedEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdLoadedEvent));
        SetRewardLoading(ad.Unit, false);
        isRewardedVideoLoaded = Client.RewardedVideos.IsReady(ad.Unit);
        ReportLoaded(AdType.rewarded_video, ad);
        retryRewardedAttemp = 0;
    }

    private void MaxSdk_OnRewardedAdFailedEvent(string unit, AdError error)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdFailedEvent));
        // The flag has to come down before the retry runs, or LoadRewardedVideo would take the
        // unit for still loading and refuse it.
        SetRewardLoading(unit, false);
        RetryLater(AdType.rewarded_video, unit, LoadRewardedVideo, BackOff(++retryRewardedAttemp));
    }

    private void MaxSdk_OnRewardedAdDisplayedEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdDisplayedEvent));
        lastRewardIDshow = ad.Unit;
        // Blocks loads of both units until the video is hidden or fails to display.
        isShowRewardedVideo = true;
        adsListener.OnAdsOpen();
        ReportDisplay(AdType.rewarded_video, ad);
    }

    private void MaxSdk_OnRewardedAdClickedEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdClickedEvent));
        ReportClick(AdType.rewarded_video, ad);
    }

    private void MaxSdk_OnRewardedAdFailedToDisplayEvent(MaxAd ad, AdError error)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdFailedToDisplayEvent));
        // Lowered before the delayed reload is scheduled, because LoadRewardedVideo refuses to
        // load during a show.
        isShowRewardedVideo = false;
        SetRewardLoading(ad.Unit, false);
        adsListener.OnRewardedAdsFail("maxapplovin_RewardedVideoAdShowFailed", moveNext: false);
        adsListener.OnAdsClose();
        ReportDisplayFail(AdType.rewarded_video, error.Code.ToString());
        CallDelay(LoadRewardedVideo, ReloadDelay, ad.Unit);
    }

    private void MaxSdk_OnRewardedAdReceivedRewardEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdReceivedRewardEvent));
        // Only notes the reward. The Hidden handler passes it to the listener, so it counts only
        // if this event comes first.
        gotRewarded = true;
    }

    private void MaxSdk_OnRewardedAdDismissedEvent(MaxAd ad)
    {
        Log.Info(nameof(MaxSdk_OnRewardedAdDismissedEvent));
        isShowRewardedVideo = false;
        adsListener.OnRewardedAdsClose(SOURCE, gotRewarded);
        adsListener.OnAdsClose();
        CallDelay(LoadRewardedVideo, ReloadDelay, ad.Unit);
    }

    private void MaxSdk_OnRewardedAdRevenuePaidEvent(MaxAd ad)
    {
        Log.Info($"{nameof(MaxSdk_OnRewardedAdRevenuePaidEvent)} {ad.Unit}");
        ReportPayment(AdType.rewarded_video, ad);
    }
}
