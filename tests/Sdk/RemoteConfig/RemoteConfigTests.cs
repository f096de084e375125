/*
 * Follows a remote value through its three stages: before Firebase is up, while the fetch is
 * running, and after activation. The members under test are static ones of RemoteConfigManager,
 * set up by BeginFetch.
 */
using PocketToys.LocalServices;
using static PocketToys.Sdk.RemoteConfig.RemoteConfigManager;

namespace PocketToys.Tests.Sdk.RemoteConfig;

public class RemoteConfigTests
{
    [Fact]
    public void Before_Firebase_is_up_the_defaults_answer() => Scenario.Run(app =>
    {
        SetDefaultParam();
        Assert.Equal((10, 0.1f), (GetDouble("time_wait_aoa"), GetDouble("advalue_threshold")));
        Assert.Equal(90, GetLong("rc_time_suggest_mode"));
        Assert.Equal((true, "[2]"), (GetBool("rc_report_player"), GetString("rc_reload_pos_replace")));
        // Before Firebase is up, a default given by the caller beats the registered one.
        Assert.Equal((false, 3), (GetBool("rc_report_player", false), GetDouble("time_wait_aoa", 3)));
        Assert.Equal((Application.Version, "Flexible", false), (lastestVersion, appUpdateType, enableForceUpdate));

        // A key read as another kind throws at this stage; rc_report_player, for example, is a
        // boolean. After activation, GetString("rc_ads") returns an empty string instead.
        Action[] mismatches =
        [
            () => GetString("rc_ads"), () => GetBool("vorlan_plan"), () => GetDouble("rc_report_player"),
            () => GetLong("kpi_threshold"),
        ];
        Assert.All(mismatches, read => Assert.Throws<KeyNotFoundException>(read));
    });

    [Fact]
    public void Fetched_values_win_once_they_are_activated() => Scenario.Run(app =>
    {
        BeginFetch(app, new() { ["time_wait_aoa"] = "2.5", ["rc_reward_replace"] = "false", ["unlisted"] = "8" });
        // While the fetch runs, the registered 10 wins over the caller's 3, and an unknown key
        // reads as 0.
        Assert.Equal((10, true, 0), (GetDouble("time_wait_aoa", 3), GetBool("rc_reward_replace"), GetLong("unlisted")));

        app.RunUntil(() => firebaseFectchComplete);
        Assert.Equal((2.5, false, 8), (GetDouble("time_wait_aoa"), GetBool("rc_reward_replace"), GetLong("unlisted")));
        Assert.Equal((true, ""), (enableForceUpdate, GetString("rc_ads")));
    });

    /// <summary>
    /// NaN and 1e999 are refused because a usable number has to be finite, and "1,5" must not pass
    /// as 15 or 1.5.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("1,5")]
    public void A_value_of_the_wrong_kind_is_logged_once_and_the_default_applies(string value) => Scenario.Run(app =>
    {
        BeginFetch(app, new() { ["time_wait_aoa"] = value, ["rc_reward_replace"] = value });
        app.RunUntil(() => firebaseFectchComplete);
        Assert.Equal((10, 10, 3), (GetDouble("time_wait_aoa"), GetLong("time_wait_aoa"), GetDouble("time_wait_aoa", 3)));
        Assert.True(GetBool("rc_reward_replace"));
        // One error for each of the two keys, although time_wait_aoa is read three times.
        Assert.Equal(2, app.Logged(LogLevel.Error).Count);
    });

    /// <summary>
    /// Returns without waiting for the fetch, so a test can still look at the values before they
    /// are activated.
    /// </summary>
    private static void BeginFetch(App app, Dictionary<string, string> values)
    {
        app.Configure(new ServicesConfig { RemoteConfig = values });
        SetDefaultParam();
        InitializeRemoteConfig();
        isFirebaseInitialized = true;
    }
}
