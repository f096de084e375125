/*
 * Runs the rewarded video as one ad object, loaded again after each show. ShowRewardedVideo clears
 * gotRewarded and shows the ad; OnRewardEarned, which it hands to the client, sets the flag and
 * tells the listener. Closing is a separate event that ends the show and asks for the next video,
 * so the reward doesn't wait for it.
 */
using PocketToys.Services.Ads;

namespace PocketToys.Sdk.Ads.Adapters.Admob;

public sealed partial class AdmobInstances
{
    /// <summary>Stays 0, since a failed load of a video is not retried.</summary>
    public int retryRewardedAttempt;

    private IAdMobFullScreenAd? rewardedAd;

    /// <inheritdoc cref="IsInterstitialAvailable"/>
    public override bool IsRewardedVideoAvailable(string ID) =>
        !string.IsNullOrEmpty(ID) && (isRewardedVideoLoaded = rewardedAd is { CanShow: true });

    public override void InitRewardedVideo(string ID)
    {
        if (string.IsNullOrEmpty(ID))
        {
            Log.Error("RewardID null in admob");
        }
        else if (!isRewardedVideoInitialized)
        {
            // Set first, so that LoadRewardedVideo passes its own check instead of returning here.
            isRewardedVideoInitialized = true;
            LoadRewardedVideo(ID);
        }
    }

    public override void LoadRewardedVideo(string ID)
    {
        if (string.IsNullOrEmpty(ID) || !isClientStarted)
            return;

        if (!isRewardedVideoInitialized)
        {
            InitRewardedVideo(ID);
        }
        else if (!isShowRewardedVideo && !IsRewardedVideoAvailable(ID))
        {
            // Loading destroys the present ad, which is why a video that is showing or ready keeps
            // the call from getting here.
            LoadRewardedAd();
            isRewardedvideoLoading = true;
            ReportRequest(AdType.rewarded_video);
        }
    }

    public override bool ShowRewardedVideo()
    {
        // Clears the result of the last show, so that an old reward can't count for this one, even
        // where nothing is ready.
        gotRewarded = false;
        string unit = CheckRewardReady();
        // An empty unit ends the call without a load, while a named but unready one asks for a
        // load after ReloadDelay.
        if (string.IsNullOrEmpty(unit))
        {
            Log.Info("Reward is Not Ready admob");
            return false;
        }

        if (!IsRewardedVideoAvailable(unit))
        {
            Log.Info("RewardVideo is Not Ready admob");
            CallDelay(LoadRewardedVideo, ReloadDelay, RewardedAdUnitId);
            return false;
        }

        Log.Info("ShowRewardedAd admob");
        rewardedAd!.Show(OnRewardEarned);
        return true;
    }

    protected override void PrepareReward()
    {
        if (!IsRewardedVideoAvailable(RewardedAdUnitId))
            LoadRewardedVideo(RewardedAdUnitId);
        if (!IsRewardedVideoAvailable(RewardSecondUnitId))
            LoadRewardedVideo(RewardSecondUnitId);
    }

    private void OnRewardEarned()
    {
        gotRewarded = true;
        adsListener.OnRewardedAdsClose(SOURCE, gotRewarded: true);
        Log.Info("Got RewardedAd admob");
    }

    private void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        // Null until the load succeeds, so IsRewardedVideoAvailable answers false meanwhile.
        rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        Client.LoadRewarded(RewardedAdUnitId, new() { Keywords = { "vorlan_admob_reward" } }, OnRewardedLoadEnded);
    }

    private void OnRewardedLoadEnded(IAdMobFullScreenAd? ad, AdError? error)
    {
        // Either a missing ad or an error counts as a failure, and rewardedAd stays null.
        if (ad is null || error is not null)
        {
            Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"Rewarded ad loaded with response : {ad.Response}");
        rewardedAd = ad;
        RegisterRewardEventHandlers(ad);
        (isRewardedvideoLoading, isRewardedVideoLoaded) = (false, ad.CanShow);
        ReportLoaded(AdType.rewarded_video, ad.Response);
    }

    private void RegisterRewardEventHandlers(IAdMobFullScreenAd ad)
    {
        Watch(ad, AdType.rewarded_video, "Rewarded");
        ad.Closed += () =>
        {
            // Must come before LoadRewardedVideo, which requests nothing while a video counts as
            // showing.
            isShowRewardedVideo = false;
            adsListener.OnAdsClose();
            LoadRewardedVideo(RewardedAdUnitId);
        };
        ad.OpenFailed += error =>
        {
            // The show flag is cleared whether or not Opened had set it, so that it can't hold
            // back the reload below.
            isShowRewardedVideo = isRewardedvideoLoading = false;
            adsListener.OnRewardedAdsFail("admob_RewardedVideoAdShowFailed", moveNext: false);
            adsListener.OnAdsClose();
            ReportDisplayFail(AdType.rewarded_video, error);
            LoadRewardedVideo(RewardedAdUnitId);
        };
    }
}
