/*
 * Tests how remote documents for weights, replacement rules and screen layouts are read when they
 * are broken in whole or in part. A broken document must leave its defaults working, and a broken
 * entry must not take its neighbours with it. The rule tests load a document into the shared
 * AdsReplaceConfig and then draw from it by placement.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Analytics;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Tests.Sdk.Ads.AdPlay;

namespace PocketToys.Tests.Sdk.Ads.Config;

public class DocumentTests
{
    private static AdsReplaceConfig Replace => AdsReplaceConfig.Instance;

    /// <summary>
    /// The three texts stand for three kinds of damage: cut off, empty of any object, and of the
    /// wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"data\": ")]
    [InlineData("null")]
    [InlineData("""{"data": 3}""")]
    public void Malformed_weights_rules_and_layouts_give_way_to_their_defaults(string text) => Scenario.Run(app =>
    {
        app.StartAds(("mediation_config", text), ("ad_replace_config_v2", text), ("ad_screen_config_v111", text));
        // One error for each of the three documents, so a failure in one does not keep the next
        // from being read.
        Assert.Equal(3, app.Logged(LogLevel.Error).Count(error => error.StartsWith("Load ex ")));
        Assert.NotEmpty(SDKLogsPrefs.InterConfig);
        Assert.Equal([100, 0], Mediator.mediationWeights);

        Mediator.ShowAdScreen(AdScreenType.Menu);
        Assert.Equal(["MAX Banner Bottom"], app.AdViews);
        AskReward();
        app.Watch(TestAdFormat.Rewarded);
    });

    [Fact]
    public void Faulty_entries_are_ignored_and_the_rest_of_the_rules_hold() => Scenario.Run(app =>
    {
        Replace.LoadAdConfig("""
            {"data": [
              null,
              {"position": "Play", "L2": {"adsRates": [100]}},
              {"position": "Back", "L1": {"adsRates": [100]}},
              {"position": "Back", "L1": {"adsRates": [0, 100]}},
              {"position": "xGun", "L1": {"adsRates": [0, 100]}, "L2": {"adsRates": [0, 0, 0, 0, 100]}}
            ]}
            """);

        // A draw gives the place of its rate counted from 1, or -1 without a rule. Play lacks L1
        // and so has no rule. Back gives 1, so the first of its two entries holds. The fifth rate
        // in the L2 of xGun lies beyond the known results and counts as 0. Names are
        // case-sensitive, so back finds nothing.
        Assert.Equal([(-1, 0), (1, 0), (2, 0), (-1, 0)], new[] { "Play", "Back", "xGun", "back" }.Select(Draw));
        Assert.Equal(4, app.Logged(LogLevel.Warn).Count);
    });

    [Fact]
    public void Enough_draws_in_a_row_without_a_follow_up_force_an_app_open_ad() => Scenario.Run(app =>
    {
        // The clock stands still, so that every draw is the same and misses the 1 %.
        Replace.LoadAdConfig("""
            {"data": [
              {"position": "Play", "sureRate": 3, "L1": {"adsRates": [100]}, "L2": {"adsRates": [1]}},
              {"position": "Back", "sureRate": 3, "L1": {"adsRates": [100]}, "L2": {"adsRates": [1]}},
              {"position": "Close", "sureRate": 1, "L1": {"adsRates": [100]}, "L2": {"adsRates": [0]}}
            ]}
            """);

        // The count of misses is shared by the placements. Play and Back make two, Unlisted does
        // not count, and the next Play is the third and forces 3. Two more misses follow, then
        // Close, which has no chance of a follow-up, starts the count over, so it takes Play, Play
        // and Back to force the next.
        string[] placements = ["Play", "Back", "Unlisted", "Play", "Play", "Play", "Close", "Play", "Play", "Back"];
        Assert.Equal([0, 0, 0, 3, 0, 0, 0, 0, 0, 3], placements.Select(placement => Draw(placement).FollowUp));
    });

    private static (int First, int FollowUp) Draw(string placement)
    {
        var result = Replace.CheckAdReplaceShow(placement);
        return (result.firstResult, result.secondResult);
    }
}
