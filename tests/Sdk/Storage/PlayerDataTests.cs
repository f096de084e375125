/*
 * Checks how player data and launch statistics are counted, stored and reported. The bodies run
 * inside Scenario.Run, where a step gets an App and stands for one launch: stored preferences
 * carry over to the next step, values held in memory do not. LaunchAfter drives the retention
 * test: it shifts the clock, starts the app, runs CheckRetention and sums up the result in one
 * line of text.
 */
using System.Globalization;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Storage;
using VorlanSDK._Scripts;

namespace PocketToys.Tests.Sdk.Storage;

public class PlayerDataTests
{
    [Fact]
    public void Retention_counts_launches_and_24_hour_periods() => Scenario.Run(
        app =>
        {
            Assert.Equal("session 0, day 0, engaged 1, launch 1", LaunchAfter(app, hours: 0));
            Assert.Equal(Clock.Now.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture), app.UserProperty("first_open_date"));
            Assert.Equal(Application.Version, app.UserProperty("first_app_version"));
        },
        app => Assert.Equal("session 1, day 0, engaged 1, launch 2", LaunchAfter(app, hours: 23)),
        app => Assert.Equal("session 2, day 1, engaged 2, launch 1", LaunchAfter(app, hours: 30)),
        app =>
        {
            // The offset holds trusted time 100 days behind the wall clock, so 105 days and an
            // hour after the first launch count as day 5. Engaged rises just to 3: it counts days
            // with a launch, not days gone by.
            app.Services.TrustedClock.Offset = TimeSpan.FromDays(100);
            Assert.Equal("session 3, day 5, engaged 3, launch 1", LaunchAfter(app, hours: 105 * 24 + 1));
            // The list spans all four launches. The first registers instead of logging in, and its
            // line ends in a space because its parameter text is empty.
            Assert.Equal(
                ["af_complete_registration ", "af_login session_id=1", "af_login session_id=2", "af_login session_id=3"],
                app.Events(service: "appsflyer").Select(line => $"{line.Name} {line.ParameterText}"));
        });

    /// <summary>
    /// One value that is not a string spoils the whole plan: with tier 2, the valid plan "b" is
    /// dropped too.
    /// </summary>
    [Theory]
    [InlineData("""{"plan": "b", "tier": "gold"}""", "plan=b tier=gold")]
    [InlineData("""{"plan": "b", "tier": 2}""", "")]
    [InlineData("""{"plan": null}""", "")]
    [InlineData("""["plan"]""", "")]
    [InlineData("", "")]
    public void A_plan_is_applied_whole_or_not_at_all(string plan, string properties) => Scenario.Run(app =>
    {
        app.StartBasics(("vorlan_plan", plan));
        app.ReleaseAnalytics();
        PlayerDataModel.SetPlan();
        Assert.Equal(properties, string.Join(' ', app.Deliveries.Select(line => $"{line.Name}={line.Value}")));
    });

    [Fact]
    public void The_snapshot_keeps_its_counts_while_the_lifetime_values_stay_current() => Scenario.Run(app =>
    {
        SdkFixture.UseForeignNumbers();
        SDKLogsPrefs.firstOpenDate = "2024/03/05";
        Prefs.SetString("ltv", "spoilt");
        foreach (var format in Enum.GetValues<AdType>())
        {
            // Runs the format's value plus one times, so that no two formats share a count and a
            // mixed-up counter would show. Banner, with value 2, gets 3.
            for (int count = 0; count <= (int)format; count++)
                PlayerDataModel.SetAdsCount(format);
        }

        // Taken before the fourth banner and the revenue. Its text still says 3 banners, yet shows
        // 0.25 + 0.5 = 0.75 for ltv, the unreadable stored text counting as zero.
        var snapshot = PlayerDataModel.GetPlayerData();
        PlayerDataModel.SetAdsCount(AdType.banner);
        PlayerDataModel.SetLTVRevenue(0.25, false);
        PlayerDataModel.SetLTVRevenue(0.5, false);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => PlayerDataModel.SetAdsCount((AdType)9));

        Assert.Equal(
            """
            {"user_id":"-1","user_local_id":null,"device_id":"","ad_banner_count":"3","ad_rewarded_count":"4",
            "ad_interstitial_count":"2","ad_app_open_count":"1","ad_native_count":"6","ad_mrec_count":"5",
            "ltv":"0.75","ltv_ad":"0.75","day_from_install":"-1","engage_day":"0","engage_per_day":"0",
            "first_open_date":"2024/03/05","stage_max":"0","user_premium":"0"}
            """.ReplaceLineEndings(""),
            snapshot.ToString());
        app.ReleaseAnalytics();
        Assert.Equal(("0.75", "4"), (app.UserProperty("ltv_ad"), app.UserProperty("ad_banner_count")));
    });

    [Fact]
    public void A_fresh_identity_is_absent_and_reading_it_stores_nothing_but_the_first_open_mark() => Scenario.Run(app =>
    {
        Assert.Equal((-1, null), (VorlanPlayerPrefs.PlayerId, VorlanPlayerPrefs.PlayerIDLocal));
        Assert.Equal(("Default", "default"), (VorlanPlayerPrefs.CampaignSource, VorlanPlayerPrefs.AppsFlyerId));
        Assert.Equal((DateTime.MinValue, false), (VorlanPlayerPrefs.FirstOpen, VorlanPlayerPrefs.FacebookLoggedIn));
        Assert.False(Prefs.HasKey("vorlan_fb_logged_in"));
        Assert.True(SDKLogsPrefs.firstOpen);
        Assert.Equal(1, Prefs.GetInt("first_run", 0));
    });

    [Fact]
    public void The_player_id_is_read_from_the_store_until_it_is_known_and_then_kept_for_the_run() => Scenario.Run(
        app =>
        {
            // The missing id must not be remembered as -1, or the 5 stored next would go unseen.
            // After 42 is set, the stored 7 surfaces in the next launch.
            Assert.Equal(-1, VorlanPlayerPrefs.PlayerId);
            Prefs.SetInt("vorlan_player_id", 5);
            Assert.Equal(5, VorlanPlayerPrefs.PlayerId);
            VorlanPlayerPrefs.PlayerId = 42;
            Prefs.SetInt("vorlan_player_id", 7);
            Assert.Equal(42, VorlanPlayerPrefs.PlayerId);
        },
        app => Assert.Equal(7, VorlanPlayerPrefs.PlayerId));

    private static string LaunchAfter(App app, double hours)
    {
        // Hours count from the same starting point in each step, not from the previous launch: 30
        // hours give day 1, where 23 + 30 would give day 2.
        app.WallClock.LaunchedAt += TimeSpan.FromHours(hours);
        app.StartBasics();
        app.ReleaseAnalytics();
        PlayerDataModel.CheckRetention();
        return $"session {app.UserProperty("session_number")}, day {app.UserProperty("day_from_install")}, "
            + $"engaged {app.UserProperty("day_engagement")}, launch {SDKLogsPrefs.EngageTimePerDay}";
    }
}
