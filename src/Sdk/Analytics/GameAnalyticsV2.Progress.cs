/*
 * Turns level, rank, action, resource and download changes into Firebase events. The methods keep
 * no state: they build a parameter list and pass it to LogEventFirebaseV2, which sends it if the
 * event name is on the allow-list and otherwise logs a warning. Events tied to a stage begin with
 * the parameters from Stage, and the caller's own parameters come last.
 */
using PocketToys.Services.Analytics;
using static PocketToys.Sdk.Analytics.AnalyticEventString;

namespace VorlanSDK.LogSDK.Scripts;

public sealed partial class GameAnalyticsV2
{
    public const string EVENT_USER_LEVEL_UP = "user_level_up";
    public const string EVENT_USER_RANK_UP = "user_rank_up";
    public const string EVENT_USER_ACTION = "user_action";
    public const string EVENT_RESOURCE_CHANGE = "resource_change";
    public const string RESOURCE_DL_START = "resource_DL_start";
    public const string RESOURCE_DL_END = "resource_DL_end";

    public static void LogLevelUp(string charID, int levelBefore, int levelAfter) => LogEventFirebaseV2(
        EVENT_USER_LEVEL_UP, new(CHARACTER_ID, charID), new(LEVEL_BEFORE, levelBefore), new(LEVEL_AFTER, levelAfter));

    public static void LogRankUp(string charID, int rankBefore, int rankAfter) => LogEventFirebaseV2(
        EVENT_USER_RANK_UP, new(CHARACTER_ID, charID), new(RANK_BEFORE, rankBefore), new(RANK_AFTER, rankAfter));

    /// <summary>
    /// The caller's parameters are appended without a check for names already used, so they should
    /// not repeat the stage, mode or action names.
    /// </summary>
    public static void LogUserAction(string actionName, int stage, string mode, params Parameter[] customParams) =>
        LogEventFirebaseV2(EVENT_USER_ACTION, [.. Stage(stage, mode), new(USER_ACTION, actionName), .. customParams]);

    /// <summary>
    /// The direction travels in the type, as "earn" or "spend"; the amount is sent just as the
    /// caller passed it.
    /// </summary>
    public static void LogResourceChange(
        int stage, string mode, ResourceChangeType type, string resourceName, int changeAmount, int lastValue, string position,
        params Parameter[] customParams) => LogEventFirebaseV2(EVENT_RESOURCE_CHANGE,
    [
        .. Stage(stage, mode), new(RESOURCE_CHANGE_TYPE, type.ToString()), new(RESOURCE_NAME, resourceName),
        new(RESOURCE_CHANGE_AMOUNT, changeAmount), new(RESOURCE_LAST_VALUE, lastValue), new(RESOURCE_POSITION, position),
        .. customParams,
    ]);

    public static void LogResourceDLStart(int stage, string mode, string position, string url, params Parameter[] customParams) =>
        LogEventFirebaseV2(RESOURCE_DL_START, [.. Download(stage, mode, position, url), .. customParams]);

    public static void LogResourceDLEnd(int stage, string mode, string position, string url, params Parameter[] customParams) =>
        LogEventFirebaseV2(RESOURCE_DL_END, [.. Download(stage, mode, position, url), .. customParams]);

    /// <summary>
    /// Start and end events share this list, so the two can be matched by position and address.
    /// PlayerStanding is read anew at each call.
    /// </summary>
    private static Parameter[] Download(int stage, string mode, string position, string url) =>
        [.. Stage(stage, mode), new(DL_POSITION, position), new(DL_URL, url), .. PlayerStanding()];
}
