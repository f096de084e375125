/*
 * Counts plays and wins per stage and mode in Prefs and reports stage starts and ends.
 * LogStageStart must come before LogStageEnd for the same play, because the end event reads the
 * play count that the start raised and uses it to recognise a pass at the first try. A win is
 * booked through GetStageEndInfo and RecordWin, which also move the player's progress marks.
 * LogPlayCountStart keeps a separate running count that the other two methods do not touch.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Analytics;
using PocketToys.Services.Analytics;
using VorlanSDK._Scripts;
using static PocketToys.Sdk.Analytics.AnalyticEventString;

namespace VorlanSDK.LogSDK.Scripts;

public sealed partial class GameAnalyticsV2
{
    public const string EVENT_STAGE_START = "stage_start";
    public const string EVENT_PLAYCOUNT_START = "play_count_start";
    public const string EVENT_STAGE_END = "stage_end";

    public static void LogPlayCountStart(int stage, string mode, params Parameter[] customParams)
    {
        // This count runs on across stages and modes, unlike the one behind PlayCountKey. The
        // model and the store are both updated, so that they agree.
        int count = ++PlayerDataModel.PlayCountCurrent;
        Prefs.SetInt(TRACKINGPLAYCOUNT, count);
        LogFirebaseUserProperty(PlayerDataModel.PREF_COUNT_CURRENT, count);
        LogEventFirebaseV2(EVENT_PLAYCOUNT_START,
        [
            .. NumberAndText(STAGE, STAGESTRING, stage), .. NumberAndText(TRACKINGPLAYCOUNT, TRACKINGPLAYCOUNT_STR, count),
            new(MODE, mode), .. customParams,
        ]);
        Log.Info($"LogPlayCountStart at {stage}, count {count}");
    }

    public static void LogStageStart(int stage, string mode, bool isMainMode, params Parameter[] customParams)
    {
        // The raised count is stored before the event is built, so the event includes the play now
        // starting: with 2 stored, it reports 3.
        int plays = GetPlayCount(stage, mode) + 1;
        SetPlayCount(stage, plays, mode);
        LogEventFirebaseV2(
            EVENT_STAGE_START, [.. Stage(stage, mode), .. NumberAndText(PLAY_COUNT, PLAY_COUNT_STR, plays), .. customParams]);

        // Side modes leave the current stage and mode alone; their position is told just by the
        // property named after the mode below.
        if (isMainMode)
        {
            PlayerDataModel.StageCurrent = stage;
            LogFirebaseUserProperty(PlayerDataModel.PREF_STAGE_CURRENT, stage);
            LogFirebaseUserProperty(PlayerDataModel.PREF_MODE_CURRENT, mode);
        }

        LogFirebaseUserProperty($"stage_current_{mode}", stage);
    }

    public static void LogStageEnd(
        int stage, string mode, ResultState result, double playTime, string howToEnd, string percentComplete, bool isMainMode,
        params Parameter[] customParams)
    {
        // This has to run before the parameter list is built. It books the win, so the GetWinCount
        // call below already includes the stage that just ended.
        var (isFirstPass, isPassAtFirstPlay) = GetStageEndInfo(stage, result, mode, isMainMode, out int plays);
        LogEventFirebaseV2(EVENT_STAGE_END,
        [
            .. Stage(stage, mode), .. NumberAndText(PLAY_COUNT, PLAY_COUNT_STR, plays),
            .. NumberAndText(WIN_COUNT, WIN_COUNT_STR, GetWinCount(stage, mode)),
            new(HOW_TO_END, howToEnd), new(RESULT, result.ToString()), new(PERCENT_STAGE_COMPLETE, percentComplete),
            new(PLAY_TIME, playTime), Flag(FIRST_PASS, isFirstPass), Flag(PASS_AT_FIRST, isPassAtFirstPlay), .. customParams,
        ]);
        LogEventAppsFlyer(
            "af_level_achieved", new() { [STAGE] = stage.ToInvariant(), [MODE] = mode, [RESULT] = result.ToString() });
    }

    /// <summary>Books a win; a loss or an abort changes nothing.</summary>
    public static (bool IsFirstPass, bool IsPassAtFirstPlay) GetStageEndInfo(
        int stage, ResultState result, string mode, bool isMainMode, out int currentPlayCount)
    {
        // The play count is only read here, since the start has raised it. The method is not a
        // plain query, though: calling it twice for one win books two wins.
        currentPlayCount = GetPlayCount(stage, mode);
        // A first win on the third play gives (true, false), and a win on the first play gives
        // (true, true). A later win gives false for the first pass, because RecordWin then returns
        // 2 or more. An undefined result throws before anything is written.
        return result switch
        {
            ResultState.win => (RecordWin(stage, mode, isMainMode) == 1, currentPlayCount == 1),
            ResultState.lose or ResultState.abort => (false, false),
            _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
        };
    }

    public static int GetPlayCount(int stage, string mode) => Prefs.GetInt(PlayCountKey(stage, mode));

    public static int GetWinCount(int stage, string mode) => Prefs.GetInt(WinCountKey(stage, mode));

    public static void SetPlayCount(int stage, int value, string mode) => Prefs.SetInt(PlayCountKey(stage, mode), value);

    public static void SetWinCount(int stage, int value, string mode) => Prefs.SetInt(WinCountKey(stage, mode), value);

    /// <summary>
    /// Returns the new number of wins for this stage and mode, where 1 marks the first pass.
    /// </summary>
    private static int RecordWin(int stage, string mode, bool isMainMode)
    {
        int wins = GetWinCount(stage, mode) + 1;
        SetWinCount(stage, wins, mode);
        // This mark follows the latest win in whatever mode, while StageMax only rises, and just
        // in the main mode. With StageMax at 12, winning stage 5 sets this to 5 and leaves
        // StageMax at 12.
        SDKLogsPrefs.LastStagePassed = stage;
        if (isMainMode && PlayerDataModel.StageMax < stage)
        {
            PlayerDataModel.StageMax = stage;
            LogFirebaseUserProperty(PlayerDataModel.PREF_STAGE_MAX, stage);
        }

        // Under this name the store counts the mode's wins, while the user property tells the stage.
        string modeKey = $"stage_max_{mode}";
        Prefs.SetInt(modeKey, Prefs.GetInt(modeKey) + 1);
        LogFirebaseUserProperty(modeKey, stage);
        return wins;
    }

    /// <summary>
    /// Stage 3 of mode "main" is kept under "main_stage_3_play_count". These names are the stored
    /// format, so changing the pattern would cut players off from their earlier counts.
    /// </summary>
    private static string PlayCountKey(int stage, string mode) => $"{mode}_stage_{stage.ToInvariant()}_play_count";

    private static string WinCountKey(int stage, string mode) => $"{mode}_stage_{stage.ToInvariant()}_win_count";

    private static Parameter[] Stage(int stage, string mode) => [.. NumberAndText(STAGE, STAGESTRING, stage), new(MODE, mode)];

    /// <summary>
    /// The same value goes out twice, as a number and as text, under two parameter names.
    /// </summary>
    private static Parameter[] NumberAndText(string numberName, string textName, int value) =>
        [new(numberName, value), new(textName, value.ToInvariant())];
}
