/*
 * Builds the events that follow an ad from request through loading, showing and clicking to
 * dismissal, and hands them to LogEventFirebaseV2. ServedAd and WantedAd supply the parameters
 * that the events have in common, and each method appends its own. Nearly all arguments are
 * strings in an order that varies between methods, so the compiler will not notice two that are
 * swapped.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Services.Analytics;
using VorlanSDK._Scripts;
using static PocketToys.Sdk.Analytics.AnalyticEventString;

namespace VorlanSDK.LogSDK.Scripts;

public sealed partial class GameAnalyticsV2
{
    public const string EVENT_ADS_CLICK = "ads_click";
    public const string EVENT_ADS_LOADED = "ads_loaded";
    public const string EVENT_ADS_REQUEST = "ads_request";
    public const string EVENT_ADS_SHOW = "ads_show_request";
    public const string EVENT_ADS_CONDITION_FAIL = "ads_condition_fail";
    public const string EVENT_ADS_DISPLAY = "ads_display";
    public const string EVENT_ADS_DISPLAY_FAIL = "ads_display_fail";
    public const string EVENT_ADS_DISMISS = "ads_dismiss";
    public const string EVENT_ADS_SCREEN = "ads_screen";

    /// <summary>
    /// Stands for a showing time nobody recorded, both in what LogAdsDismiss receives and in what
    /// it sends.
    /// </summary>
    private const int UnknownTime = -1;

    /// <summary>
    /// A property rather than a stored value, so each event carries the state of the network at the
    /// moment it is built.
    /// </summary>
    private static Parameter InternetStatus => new("internet_status", Application.IsNetworkReachable ? "connected" : "failed");

    public static void LogAdsRequest(string mediation, string network, string adFormat, string adUnitName, string adPosition) =>
        LogEventFirebaseV2(EVENT_ADS_REQUEST, ServedAd(mediation, network, adFormat, adUnitName, adPosition));

    public static void LogAdsLoaded(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, string adPlacement) =>
        LogEventFirebaseV2(
            EVENT_ADS_LOADED,
            [.. ServedAd(mediation, network, adFormat, adUnitName, adPosition), new(AD_PLACEMENT, adPlacement)]);

    public static void LogAdsClick(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, string adPlacement) =>
        LogEventFirebaseV2(
            EVENT_ADS_CLICK,
            [.. ServedAd(mediation, network, adFormat, adUnitName, adPosition), new(AD_PLACEMENT, adPlacement)]);

    /// <summary>
    /// Position comes before format here, while WantedAd takes the format first; keep the swap when
    /// editing the call. The same holds for the condition, display and display failure events
    /// below.
    /// </summary>
    public static void LogAdsShowRequest(string mediation, string adPosition, string adFormat, string adPhase) =>
        LogEventFirebaseV2(
            EVENT_ADS_SHOW,
            [.. WantedAd(mediation, adFormat, adPosition), InternetStatus, new(AD_PHASE, adPhase)]);

    /// <summary>
    /// The ad_ready flag separates a showing refused although an ad was ready from one that had no
    /// ad to show.
    /// </summary>
    public static void LogAdsConditionFail(string mediation, string adPosition, string adFormat, bool isReady, string adPhase) =>
        LogEventFirebaseV2(
            EVENT_ADS_CONDITION_FAIL,
            [.. WantedAd(mediation, adFormat, adPosition), InternetStatus, Flag("ad_ready", isReady), new(AD_PHASE, adPhase)]);

    /// <summary>
    /// No network is passed, so this event has no ad_source; the unit id is added by hand because
    /// WantedAd leaves the unit out.
    /// </summary>
    public static void LogAdsDisplay(string mediation, string adUnitID, string adPosition, string adFormat, string adPhase) =>
        LogEventFirebaseV2(
            EVENT_ADS_DISPLAY,
            [.. WantedAd(mediation, adFormat, adPosition), new(AD_PHASE, adPhase), new(AD_UNIT_NAME, adUnitID)]);

    public static void LogAdsDisplayFail(string mediation, string adPosition, string adFormat, string adPhase, string code) =>
        LogEventFirebaseV2(
            EVENT_ADS_DISPLAY_FAIL,
            [.. WantedAd(mediation, adFormat, adPosition), new(AD_PHASE, adPhase), InternetStatus, new("error_code", code)]);

    /// <summary>Reports how long an interstitial was up. It was shown at that real time since launch, or -1 if unknown.</summary>
    public static void LogAdsDismiss(
        string mediation, string network, string adFormat, string adUnitName, string adPosition, float timeShown)
    {
        // Other formats are dropped without an event. Case is ignored, so "INTERSTITIAL" passes
        // too.
        if (!adFormat.Equals(nameof(AdType.interstitial), StringComparison.OrdinalIgnoreCase))
            return;

        double threshold = RemoteConfigManager.GetDouble(StringConstants.RC_INTER_SHOWTIME_THRESHOLD);
        // Compared with a tolerance, as the time is a float.
        bool isKnown = Math.Abs(timeShown - UnknownTime) > 1e-6f;
        // Shown at 100 and dismissed at 131.4, the ad was up 31.4 seconds, sent as 31. Both times
        // must come from the same real-time clock. Halves round to the even number, so 30.5
        // becomes 30.
        int seconds = isKnown ? (int)MathF.Round((float)Clock.RealTime - timeShown) : UnknownTime;
        // Reaching the threshold counts as over time: with a threshold of 31, those 31 seconds
        // give True. An unknown time gives False whatever the threshold, which the -1 alone would
        // not ensure if the threshold were negative.
        bool isOverTime = isKnown && threshold <= seconds;
        Log.Info($"LogAdsDismiss: inter {adUnitName}, timeOver {isOverTime} : {seconds}");

        var ad = ServedAd(mediation, network, adFormat, adUnitName, adPosition);
        LogEventFirebaseV2(EVENT_ADS_DISMISS, [.. ad, new(AD_TIME_SHOW, seconds.ToInvariant()), Flag(AD_OVERTIME, isOverTime)]);
    }

    public static void LogAdsScreen(string screenType)
    {
        // Raised before use, so the event carries the new number and the next screen gets one
        // more.
        int sequence = ++PlayerDataModel.AdScreenSequence;
        LogEventFirebaseV2(EVENT_ADS_SCREEN, new(AD_SCREEN, screenType), new("screen_sequence", sequence.ToInvariant()));
    }

    /// <summary>
    /// For events that can name the network and unit behind the ad. A parameter added here appears
    /// in the request, load, click and dismiss events at once.
    /// </summary>
    private static Parameter[] ServedAd(string mediation, string network, string format, string unit, string position) =>
    [
        new(AD_PLATFORM, mediation), new(AD_SOURCE, network), new(AD_FORMAT, format), new(AD_UNIT_NAME, unit),
        new(AD_POSITION, position),
    ];

    /// <summary>
    /// For events about showing, whose callers pass no network.
    /// </summary>
    private static Parameter[] WantedAd(string mediation, string format, string position) =>
        [new(AD_PLATFORM, mediation), new(AD_FORMAT, format), new(AD_POSITION, position)];

    /// <summary>
    /// Gives "True" or "False" with a capital, the text that report filters have to match.
    /// </summary>
    private static Parameter Flag(string name, bool value) => new(name, value.ToString());
}
