/*
 * Loads the placements and pacing values of the audience document, and starts the clocks that the
 * pacing rules measure from. LoadInterstitialData starts the clocks, empties the placement list
 * and passes each entry as text through Documents.TryLoad to LoadEntry. An entry that cannot be
 * read is logged and skipped, and the others still count.
 */
using System.Text.Json.Nodes;

namespace PocketToys.Sdk.Ads.Config;

public sealed partial class AudienceAdsManager
{
    public bool loadInterstialDataDone;

    /// <summary>Takes the placements from all entries. The other values are shared, so the last entry's stay.</summary>
    public void LoadInterstitialData(JsonArray? list, GettingConfigMethod method)
    {
        SetTimeNow();
        if (method == GettingConfigMethod.NONE)
            return;

        // Loading restarts the interstitial interval even if its clock was already running. With a
        // null or empty list the placements stay empty, so CheckShowInterstitial goes by the
        // default ones.
        _cacheInterstitialPositons = [];
        lastTimeWatchInterstitial = Now;
        if (list is not { Count: > 0 })
        {
            Log.Info($"Check Null {list}");
            return;
        }

        foreach (var entry in list)
            Documents.TryLoad(entry?.ToJsonString() ?? "null", LoadEntry);

        // Set even when no entry could be read. InitMediation draws by weight only once this is
        // true.
        loadInterstialDataDone = true;
    }

    /// <summary>Starts each clock that is not yet running.</summary>
    public void SetTimeNow()
    {
        Log.Info("SetTimeNow");
        if (IsUnset(timeInit))
        {
            Log.Info("timeInit = -1");
            timeInit = Now;
        }

        if (IsUnset(lastTimeWatchInterstitial))
        {
            Log.Info("reset time audience");
            lastTimeWatchInterstitial = Now;
        }

        // Starting this clock puts the reward rule in force, so interstitials are held back for
        // timeReward seconds from here, as if a rewarded ad had just been watched.
        if (IsUnset(lastTimeWatchReward))
            lastTimeWatchReward = Now;
    }

    private static bool IsUnset(double stamp) => Math.Abs(stamp - Unset) < 0.01;

    private void LoadEntry(string text)
    {
        // Reading comes first, so an entry that lacks a required member throws before any value
        // changes. The shared values are then set before the duplicate check, so a repeated
        // placement still overrides them: intervals of 15 and then 30 leave 30. An entry without
        // mediations sets the weights to null.
        var entry = Json.Read<Entry>(text);
        timeInterval = entry.interval;
        firstDelay = entry.firstDelay;
        firstDelayType = entry.firstDelayType;
        Log.Info($"firstDelayType get from dashboard: {firstDelayType}");
        timeReward = entry.rewardVideoInterval;
        mediations = entry.mediations;
        timeIntervalInGame = entry.intervalInGame;
        if (cacheInterstitialPositons.Contains(entry.positionId))
            return;

        cacheInterstitialPositons.Add(entry.positionId);
        Log.Info($"add position {entry.positionId}");
    }

    internal sealed class Entry
    {
        public required InterstitialPositionType positionId { get; init; }
        public required int interval { get; init; }
        public required int firstDelay { get; init; }
        public required FirstDelayType firstDelayType { get; init; }
        public required int rewardVideoInterval { get; init; }
        public Dictionary<string, int>? mediations { get; init; }
        // Settable rather than init-only, or the generated reader would give an entry without it 0.
        public int intervalInGame { get; set; } = 60;
    }
}
