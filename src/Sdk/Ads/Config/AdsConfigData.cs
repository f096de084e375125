using System.Text.Json.Serialization;

namespace PocketToys.Sdk.Ads.Config;

/// <summary>What a player must have behind them before the first interstitial.</summary>
public enum FirstDelayType
{
    None,
    Stage,
    Sec,
}

/// <summary>The pacing document, as the backend sends it and as it is stored.</summary>
public sealed class AdsConfigData
{
    /// <summary>0 when the thresholds count stages, above 0 when they count plays, below 0 in an invalid document.</summary>
    public int type;
    public AdsConfigInfo? data;

    internal bool IsUsable => type >= 0 && data?.AdsSet is { Count: > 0 } rules
        && rules.Values.All(rule => rule is not null && Enum.IsDefined(rule.firstDelayType));
}

/// <summary>The pacing values by progress threshold.</summary>
public sealed class AdsConfigInfo
{
    [JsonPropertyName("rc_ads_set")]
    public SortedDictionary<int, AdsPositionConfig> AdsSet = [];

    [JsonPropertyName("rc_ads_from")]
    public int AdsFrom;
}

/// <summary>The pacing values of one threshold.</summary>
public sealed class AdsPositionConfig
{
    /// <summary>Seconds between interstitials, by placement. A placement that is absent or negative gets none.</summary>
    public Dictionary<string, int>? adsIntersConfig;

    /// <summary>Seconds or a stage, as <see cref="firstDelayType"/> says.</summary>
    public int firstDelay;

    /// <summary>Seconds between rewarded videos; negative for none at all.</summary>
    public int rewardDelay;

    /// <summary>Seconds from a rewarded video to the next interstitial.</summary>
    public int rewardInterDelay;
    public FirstDelayType firstDelayType;

    internal int IntervalAt(string placement) => adsIntersConfig?.GetValueOrDefault(placement, -1) ?? -1;
}
