/*
 * Reports rating, tutorial, failure and reward events through LogEventFirebase, which numbers them
 * and holds them back until analytics is ready. It also keeps two flags per level in Prefs, for
 * the first start and the first pass. Setting a flag sends no event, and logging an event sets no
 * flag, so callers combine the two.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Ads;
using PocketToys.Services.Analytics;

namespace PocketToys.Sdk.Analytics;

public partial class GameAnalytics
{
    public const string RATE_US_5STARS = "rate_us_5star";
    public const string RATE_US_SHOW = "rate_us_show";
    public const string TUTORIAL_BEGIN = "tutorial_begin";
    public const string TUTORIAL_COMPLETE = "tutorial_complete";
    public const string REWARD_VIEW = "reward_view";
    public const string BUTTON_CLICK = "button_click";
    public const string PARAM_STAGE = "stage";

    public static void LogRateUs5Stars() => LogEventFirebase(RATE_US_5STARS);

    public static void LogRateUsShow() => LogEventFirebase(RATE_US_SHOW);

    public static void LogTutorialBegin() => LogEventFirebase(TUTORIAL_BEGIN);

    public static void LogTutorialComplete() => LogEventFirebase(TUTORIAL_COMPLETE);

    /// <summary>
    /// The level is part of the event name: level 3 gives "stage_3_fail_before_first_pass". The
    /// pass flag is not looked at here, so the caller decides when the event applies.
    /// </summary>
    public static void LogFail(int level, int loseCount) =>
        LogEventFirebase($"stage_{level.ToInvariant()}_fail_before_first_pass", new Parameter("fail_time(s)", loseCount));

    /// <summary>
    /// Sends the member's name, so renaming a RewardedPositionType member changes the reported
    /// value.
    /// </summary>
    public static void LogRewarded(RewardedPositionType type) =>
        LogEventFirebase(REWARD_VIEW, new Parameter("type", type.ToString()));

    /// <summary>Button clicks are not reported.</summary>
    public static void LogEventButton(string nameScreen, string nameButton)
    {
    }

    public static void setLevelFirstStart(int level) => Prefs.SetInt(FirstStartKey(level), 1);

    public static void setLevelFirstPass(int level) => Prefs.SetInt(FirstPassKey(level), 1);

    public static bool checkLevelFirstStart(int level) => Prefs.GetInt(FirstStartKey(level)) == 1;

    public static bool checkLevelFirstPass(int level) => Prefs.GetInt(FirstPassKey(level)) == 1;

    /// <summary>
    /// Setter and check share this key; changing its text would orphan the flags already on
    /// devices.
    /// </summary>
    private static string FirstStartKey(int level) => $"stage_{level.ToInvariant()}_first_start";

    private static string FirstPassKey(int level) => $"stage_{level.ToInvariant()}_first_pass";
}
