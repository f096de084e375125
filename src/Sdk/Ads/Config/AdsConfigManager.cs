using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Config;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Device;
using VorlanSDK._Scripts;
using static System.FormattableString;

namespace VorlanSDK.AdsSDK.Scripts;

/// <summary>Paces full-screen ads: says whether an interstitial or a rewarded video may be shown at this moment.</summary>
public sealed partial class AdsConfigManager : SingletonScriptableObject<AdsConfigManager>
{
    /// <summary>The placements of the built-in default, each paced at <see cref="defaultInterDelay"/>.</summary>
    public List<InterstitialPositionType> defaultIntersPositions = [];
    public int defaultInterDelay = 20;

    // These four seed the built-in default, and from then on mirror the selected threshold.
    public int firstDelay = 15;
    public int rewardDelay;
    public int rewardInterDelay = 10;
    public FirstDelayType firstDelayType = FirstDelayType.Sec;

    /// <summary>0 when thresholds count stages; otherwise they count plays.</summary>
    public int _trackingConfigType;

    // Time stamps. A watch time of 0 lies decades back, so its interval has passed.
    public double lastTimeWatchInter;
    public double lastTimeWatchReward;
    private double _timeInit;

    private AdsConfigInfo? _data;
    private List<int> _dataKeys = [];
    private AdsPositionConfig _currentAdsConfig = new();

    public Dictionary<string, int>? adsIntersConfig => _currentAdsConfig.adsIntersConfig;

    private static double Now => TrustedTime.Now.ToJavaTimeStamp();

    /// <param name="skipTime">Asks only whether the placement has interstitials at all.</param>
    public bool CheckShowAds(AdType type, bool skipTime)
    {
        FetchConfig();
        string key = AdsController.currentInterPosition.ToString();
        return type switch
        {
            AdType.app_open or AdType.banner or AdType.native => true,
            AdType.interstitial => CheckReachPosition(type, key) && (skipTime || CheckReachTime(type, key)),
            AdType.rewarded_video => CheckReachPosition(type, key) && CheckReachTime(type, key),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
    }

    public bool CheckReachPosition(AdType type, string key) => type switch
    {
        AdType.interstitial => _currentAdsConfig.IntervalAt(key) >= 0,
        AdType.rewarded_video => rewardDelay >= 0,
        _ => true,
    };

    public bool CheckReachTime(AdType type, string key, bool canLog = true) => type switch
    {
        AdType.interstitial => CheckReachIntersAds(Now, key),
        AdType.rewarded_video => Now.DeltaSecond(lastTimeWatchReward) >= rewardDelay,
        _ => true,
    };

    public bool CheckReachIntersAds(double timeNow, string key)
    {
        double elapsed = timeNow.DeltaSecond(lastTimeWatchInter);
        int interval = _currentAdsConfig.IntervalAt(key);
        bool isDue = elapsed >= interval;
        Log.Info($"check time inters {_currentAdsConfig.firstDelay}, type {firstDelayType}, "
            + Invariant($"interval {interval} : {elapsed} {isDue} at {key}"));

        switch (firstDelayType)
        {
            case FirstDelayType.None:
                Log.Info($"Check Inter None: reach interval {isDue}");
                return isDue;

            case FirstDelayType.Stage:
                int stage = PlayerDataModel.StageCurrent;
                Log.Info($"Check Inter Stage: reach interval {isDue}, reach level {stage > firstDelay}, stage {stage}, at {key}");
                return isDue && stage > firstDelay;

            case FirstDelayType.Sec:
                bool isSettledIn = timeNow.DeltaSecond(_timeInit) > firstDelay;
                bool isRested = timeNow.DeltaSecond(lastTimeWatchReward) >= rewardInterDelay;
                Log.Info($"Check Inter Sec: reach interval {isDue}, reach first {isSettledIn}, reward end {isRested}, at {key}");
                return isDue && isSettledIn && isRested;

            default:
                throw new ArgumentOutOfRangeException(nameof(firstDelayType), firstDelayType, null);
        }
    }

    public void SetLastTimeWatch(AdType type)
    {
        if (type == AdType.interstitial)
            lastTimeWatchInter = Now;
        else if (type == AdType.rewarded_video)
            lastTimeWatchReward = Now;
    }

    /// <summary>The seconds between interstitials at a placement, or -1 when it is not configured.</summary>
    public int IntervalAtInterPosition(InterstitialPositionType pos) => _currentAdsConfig.IntervalAt(pos.ToString());

    /// <summary>The player's progress, in whatever the thresholds count.</summary>
    public int CheckTrackingType() => _trackingConfigType != 0 ? PlayerDataModel.PlayCountCurrent : PlayerDataModel.StageCurrent;

    public int GetAdsConfigIndex() => Thresholds.Reached(_dataKeys, CheckTrackingType());

    public AdsPositionConfig GetCurrentAdsConfig()
    {
        if (_data is null && reLoadConfigCount < MostRequests)
            LoadAudienceDataFromServer(hasID: true);
        if (_data is null)
            LoadAudienceDataFromLocal();

        return _data!.AdsSet[GetAdsConfigIndex()];
    }

    /// <summary>Selects the threshold that the player has reached, and takes over its values.</summary>
    public void FetchConfig()
    {
        _currentAdsConfig = GetCurrentAdsConfig();
        firstDelayType = _currentAdsConfig.firstDelayType;
        firstDelay = _currentAdsConfig.firstDelay;
        rewardDelay = _currentAdsConfig.rewardDelay;
        rewardInterDelay = _currentAdsConfig.rewardInterDelay;
    }
}
