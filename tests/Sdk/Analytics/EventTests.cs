/*
 * Pins the names, parameters and parameter order of the ad and progress events, and the stage
 * counters behind them. Each scenario calls Start, which has to load the allow-list before any
 * event is logged, then makes the log calls and compares the text that Sent collects. Parameter
 * order is part of the comparison, so reordering one in the logging code fails here. The counters
 * live in stored preferences and user properties, and the last test follows them over several
 * plays.
 */
using PocketToys.Sdk.Storage;
using PocketToys.Services.Analytics;
using VorlanSDK._Scripts;
using VorlanSDK.LogSDK.Scripts;
using static VorlanSDK.LogSDK.Scripts.GameAnalyticsV2;

namespace PocketToys.Tests.Sdk.Analytics;

public class EventTests
{
    [Fact]
    public void Ad_events_carry_their_parameters_in_order() => Scenario.Run(app =>
    {
        Start(app);
        LogAdsRequest("m", "n", "f", "u", "p");
        LogAdsLoaded("m", "n", "f", "u", "p", "pl");
        LogAdsClick("m", "n", "f", "u", "p", "pl");
        LogAdsShowRequest("m", "p", "f", "L1");
        LogAdsDisplay("m", "u", "p", "f", "L1");
        // Cutting the network halfway makes internet_status change from connected to failed in the
        // events that follow.
        Application.IsNetworkReachable = false;
        LogAdsConditionFail("m", "p", "f", true, "L2");
        LogAdsDisplayFail("m", "p", "f", "L2", "204");
        // Dismissing a rewarded video sends nothing, which is why the expected list has no
        // ads_dismiss.
        LogAdsDismiss("m", "n", "rewarded_video", "u", "p", 0);
        LogAdsScreen("Menu");

        const string Served = "ad_platform=m ad_source=n ad_format=f ad_unit_name=u ad_position=p";
        const string Wanted = "ad_platform=m ad_format=f ad_position=p";
        Assert.Equal(
            [
                $"ads_request {Served}",
                $"ads_loaded {Served} ad_placement=pl",
                $"ads_click {Served} ad_placement=pl",
                $"ads_show_request {Wanted} internet_status=connected ad_phase=L1",
                $"ads_display {Wanted} ad_phase=L1 ad_unit_name=u",
                $"ads_condition_fail {Wanted} internet_status=failed ad_ready=True ad_phase=L2",
                $"ads_display_fail {Wanted} ad_phase=L2 internet_status=failed error_code=204",
                "ads_screen ad_screen=Menu screen_sequence=1",
            ],
            Sent(app));
    });

    /// <summary>
    /// The clock stands at 20, so 5.5 gives 14.5, reported as 14, and 4.5 gives 15.5, reported as
    /// 16: halves go to the even number. From 15 s on the ad counts as over time. A start of -1 is
    /// reported as -1 and not as 21 s.
    /// </summary>
    [Theory]
    [InlineData(5.5f, "ad_time_show=14 ad_over_time=False")]
    [InlineData(5f, "ad_time_show=15 ad_over_time=True")]
    [InlineData(4.5f, "ad_time_show=16 ad_over_time=True")]
    [InlineData(-1f, "ad_time_show=-1 ad_over_time=False")]
    public void A_dismissal_tells_how_long_the_interstitial_was_up(float shownAt, string ending) => Scenario.Run(app =>
    {
        Start(app);
        GameLoop.Step(20 - Clock.RealTime);
        // The upper-case format is recognized as an interstitial all the same.
        LogAdsDismiss("m", "n", "INTERSTITIAL", "u", "p", shownAt);
        Assert.EndsWith(ending, Assert.Single(Sent(app)));
    });

    [Fact]
    public void Progress_events_carry_their_parameters_in_order() => Scenario.Run(app =>
    {
        Start(app);
        // The extra parameter has the same name as a built-in one; both are sent, the built-in one
        // first.
        LogPlayCountStart(3, "gun", new Parameter("mode", "again"));
        LogStageStart(3, "gun", true);
        LogStageEnd(3, "gun", ResultState.win, 1.5, "timer", "100", true);
        LogLevelUp("c", 1, 2);
        LogRankUp("c", 3, 4);
        LogUserAction("zoom", 3, "gun");
        LogResourceChange(3, "gun", ResourceChangeType.spend, "ammo", 5, 25, "hud");
        LogResourceDLEnd(3, "gun", "menu", "url");

        const string Stage = "stage=3 stage_string=3 mode=gun";
        Assert.Equal(
            [
                "play_count_start stage=3 stage_string=3 tracking_play_count=1 tracking_play_count_string=1 mode=gun mode=again",
                $"stage_start {Stage} stage_play_count=1 stage_play_count_string=1",
                $"stage_end {Stage} stage_play_count=1 stage_play_count_string=1 win_count=1 win_count_string=1 how_to_end=timer "
                + "result=win percent_stage_complete=100 stage_play_time=1.5 is_first_pass=True pass_at_first_time=True",
                "user_level_up character_id=c level_before=1 level_after=2",
                "user_rank_up character_id=c rank_before=3 rank_after=4",
                $"user_action {Stage} user_action=zoom",
                $"resource_change {Stage} change_type=spend resource_name=ammo change_amount=5 last_value=25 position=hud",
                $"resource_DL_end {Stage} download_position=menu download_url=url "
                + "session_number=-1 day_from_install=-1 day_engagement=0 max_stage=3",
            ],
            Sent(app));
        // ParameterText does not show types, so the raw line is checked: stage is a JSON number
        // and stage_string a string.
        Assert.Contains("""[["stage",3],["stage_string","3"]""", app.Events("stage_start")[0].Line);
        // A won stage also sends this shorter event to AppsFlyer.
        Assert.Equal("stage=3 mode=gun result=win", app.Events("af_level_achieved", "appsflyer")[0].ParameterText);
    });

    [Fact]
    public void Stage_counters_follow_plays_and_wins() => Scenario.Run(app =>
    {
        Start(app);
        // The pair tells whether this was the stage's first win and whether it came on the first
        // play. Stage 2 is lost, then won, which gives (true, false), and a repeated win gives
        // (false, false).
        Assert.Equal((true, true), Play(5, ResultState.win, isMainMode: true));
        Assert.Equal((false, false), Play(2, ResultState.lose, isMainMode: true));
        Assert.Equal((true, false), Play(2, ResultState.win, isMainMode: true));
        Assert.Equal((false, false), Play(2, ResultState.win, isMainMode: true));
        Assert.Equal((true, true), Play(9, ResultState.win, isMainMode: false));

        // Stage 9 was played outside the main mode, so it leaves the overall maximum at 5 and the
        // current stage at 2; only the values for the gun mode and last_stage_passed take it up.
        Assert.Equal((5, 2), (PlayerDataModel.StageMax, PlayerDataModel.StageCurrent));
        string[] keys = ["gun_stage_2_play_count", "gun_stage_2_win_count", "stage_max_gun", "last_stage_passed"];
        // Stage 2 was started three times and won twice. The stored stage_max_gun and the user
        // property of that name below are different figures.
        Assert.Equal([3, 2, 4, 9], keys.Select(key => Prefs.GetInt(key)));
        string[] properties = ["stage_max", "stage_max_gun", "stage_current", "stage_current_gun", "mode_current"];
        Assert.Equal(["5", "9", "2", "9", "gun"], properties.Select(app.UserProperty));

        static (bool, bool) Play(int stage, ResultState result, bool isMainMode)
        {
            LogStageStart(stage, "gun", isMainMode);
            return GetStageEndInfo(stage, result, "gun", isMainMode, out _);
        }
    });

    // With the local backend's allow-list, which must let every one of these through.
    private static void Start(App app)
    {
        // The player id goes into the list request, so it is set before the call; the second that
        // follows lets the reply arrive before a test logs anything.
        app.StartBasics();
        app.ReleaseAnalytics();
        VorlanPlayerPrefs.PlayerId = 7;
        GetEventIDFromServer();
        app.Run(1);
    }

    private static IEnumerable<string> Sent(App app)
    {
        // Events leave on a step, so one is taken before reading. The text is cut at
        // event_sequence because that running number is not what these tests compare.
        app.Step();
        return app.Events().Select(line => $"{line.Name} {line.ParameterText.Split(" event_sequence")[0]}");
    }
}
