/*
 * Judges whether an interstitial may be shown now, and picks the network to serve it.
 * CheckShowInterstitial combines four conditions: the placement is listed, the interval has
 * passed, the first delay is over, and the last rewarded ad is long enough ago. InitMediation
 * draws a network from the loaded weights or falls back to defaultMediation. Both depend on the
 * values and clocks that LoadInterstitialData sets, and work from the field defaults where no
 * document was loaded.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Device;
using VorlanSDK._Scripts;
using static System.FormattableString;

namespace PocketToys.Sdk.Ads.Config;

/// <summary>The older pacing: one set of rules for all listed placements, and a weighted choice of network by name.</summary>
public sealed partial class AudienceAdsManager : SingletonScriptableObject<AudienceAdsManager>
{
    private const string SplashKey = "askjvcvo_splash";
    /// <summary>
    /// Marks a clock that is not running. SetTimeNow starts such clocks, and CheckRewardRule takes
    /// it to mean that no reward pause is pending.
    /// </summary>
    private const double Unset = -1;

    /// <summary>
    /// Draw walks this order to build its running sums, and maps an index back to a name. Weights
    /// under other names are ignored.
    /// </summary>
    private static readonly string[] Candidates = ["ironsource", "mopub", "maxapplovin"];

    public List<InterstitialPositionType> defaultInterstitialPositons = [];
    public FirstDelayType firstDelayType = FirstDelayType.Sec;
    public int timeInterval = 15;
    public int timeIntervalInGame;
    public int firstDelay = 20;
    public int timeReward = 20;
    public string defaultMediation = "maxapplovin";
    public Dictionary<string, int>? mediations;

    public double lastTimeWatchInterstitial = Unset;
    public double lastTimeWatchReward = Unset;
    public double timeInit = Unset;

    private List<InterstitialPositionType>? _cacheInterstitialPositons;

    /// <summary>The placements of the loaded document.</summary>
    public List<InterstitialPositionType> cacheInterstitialPositons => _cacheInterstitialPositons ??= [];

    public bool canShowSplashAdsFromFirstOpen
    {
        get => Prefs.GetInt(SplashKey, 0) == 1;
        set => Prefs.SetInt(SplashKey, value ? 1 : 0);
    }

    private static double Now => TrustedTime.Now.ToJavaTimeStamp();

    /// <summary>Draws a network by the document's weights, and answers with its name alone in an array.</summary>
    public void InitMediation(Action<string[]> onCompleteCallBack)
    {
        // The default serves in three cases: no document has been loaded, the document has no
        // weights, or the candidates' weights add up to 0 or less.
        string answer = (loadInterstialDataDone && mediations is not null ? Draw(mediations) : null) ?? defaultMediation;
        Log.Info($"InitMediation new {answer}");
        onCompleteCallBack([answer]);
    }

    /// <summary>
    /// The answer changes no interstitial clock, so a true result does not itself restart the
    /// interval. The conditions are all worked out before they are combined, so CheckRewardRule may
    /// clear the reward clock even when another condition fails.
    /// </summary>
    public bool CheckShowInterstitial(InterstitialPositionType positionType)
    {
        bool isCached = cacheInterstitialPositons.Count > 0;
        Log.Info(isCached
            ? $"Ostrik: init cacheInterstitialPositons{cacheInterstitialPositons.Count}"
            : "Ostrik: init defaultInterstitialPositons");

        bool isListed = (isCached ? cacheInterstitialPositons : defaultInterstitialPositons).Contains(positionType);
        double sinceLast = Now.DeltaSecond(lastTimeWatchInterstitial);
        double sinceInit = Now.DeltaSecond(timeInit);
        bool isDue = sinceLast >= timeInterval;
        // The delay must be exceeded, not just reached: with a firstDelay of 20, exactly 20
        // seconds is too early, and by stage StageMax must be at least 21. Other types impose no
        // delay.
        bool isSettledIn = firstDelayType switch
        {
            FirstDelayType.Sec => sinceInit > firstDelay,
            FirstDelayType.Stage => firstDelay < PlayerDataModel.StageMax,
            _ => true,
        };
        bool isRested = CheckRewardRule();

        Log.Info($"Check Audience. isContainPosistion: {isListed}; isReachTimeInterval: "
            + Invariant($"{isDue}; timeCount: {sinceLast}, timeFromFirstInit: {sinceInit}"));
        return ValidateShowInterstitialDashboard([isListed, isDue, isSettledIn, isRested]);
    }

    /// <summary>
    /// An empty sequence counts as true.
    /// </summary>
    public bool ValidateShowInterstitialDashboard(IEnumerable<bool> conditions)
    {
        bool allHold = conditions.All(holds => holds);
        Log.Info(allHold ? "Check Audience: true" : $"Check Audience: false. firstDelay type {firstDelayType}: {firstDelay} ");
        return allHold;
    }

    public bool CheckCanShowPauseAds() => true;

    private static string? Draw(Dictionary<string, int> weights)
    {
        Log.Info($"InitMediation {Json.Write(weights)}");
        int total = 0;
        var runningSums = new List<int>();
        foreach (string candidate in Candidates)
        {
            runningSums.Add(total += weights.GetValueOrDefault(candidate));
            Log.Info($"InitMediation {total}");
        }

        if (total <= 0)
            return null;

        int rate = Rng.Range(0, total);
        Log.Info($"InitMediation rate {rate}");
        // Weights of ironsource 20 and maxapplovin 80 give the sums 20, 20, 100. A rate of 19
        // picks ironsource, and 20 picks maxapplovin. A candidate with weight 0 repeats the sum
        // before it, so it is not picked.
        return Candidates[runningSums.FindIndex(sum => sum > rate)];
    }

    private bool CheckRewardRule()
    {
        if (lastTimeWatchReward <= Unset)
            return true;

        double sinceReward = Now.DeltaSecond(lastTimeWatchReward);
        Log.Info(Invariant($"Ostrik: timecountReward = {sinceReward}, timeReward = {timeReward}"));
        if (sinceReward < timeReward)
        {
            Log.Info("show reward true ??");
            return false;
        }

        // Once the pause has passed, the clock is cleared and the rule stays satisfied until
        // something sets the clock again. With a timeReward of 20, 19 seconds answers false, and
        // 20 answers true and clears it.
        lastTimeWatchReward = Unset;
        return true;
    }
}
