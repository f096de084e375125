/*
 * Tests when ads may be shown: after the first delay, between interstitials and after a rewarded
 * video. The rules come from the backend's reply, else from the copy stored in SDKLogsPrefs, else
 * from a built-in default, and the tests take away one source after another. Serve sets the reply
 * and has to run before the SDK starts. Allows and AssertOpensAfter then ask the mediator's gates
 * while simulated time passes. AssertOpensAfter leaves the clock at the moment of opening, so
 * later waits are counted from there.
 */
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.LocalServices.Network;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Storage;
using VorlanSDK._Scripts;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Tests.Sdk.Ads.AdPlay;

namespace PocketToys.Tests.Sdk.Ads.Config;

public class PacingTests
{
    /// <summary>
    /// Back is allowed every 20 seconds, Play is shut by -1, and the first delay is 15 seconds.
    /// After a video the next one waits 3 seconds and an interstitial 10.
    /// </summary>
    private const string BySeconds = """
        {"type": 0, "data": {"rc_ads_set": {"0": {
          "adsIntersConfig": {"Back": 20, "Play": -1},
          "firstDelayType": 2, "firstDelay": 15, "rewardInterDelay": 10, "rewardDelay": 3
        }}}}
        """;

    private static AdsConfigManager Pacing => AdsConfigManager.Instance;

    [Fact]
    public void Ads_wait_for_the_first_delay_their_interval_and_the_rest_after_a_video() => Scenario.Run(app =>
    {
        Serve(app, new SiteReply(200, BySeconds));
        app.StartAds();
        // The first delay already runs during StartAds, which uses up about 4 of the 15 seconds.
        AssertOpensAfter(app, 15 - 4, () => Allows(InterstitialPositionType.Back));
        // A placement that is missing from the list, such as Close, is shut just like one with -1.
        Assert.False(Allows(InterstitialPositionType.Play) || Allows(InterstitialPositionType.Close));

        AskInterstitial();
        app.Watch(TestAdFormat.Interstitial);
        AssertOpensAfter(app, 20, () => Allows(InterstitialPositionType.Back));

        AskReward();
        app.Watch(TestAdFormat.Rewarded);
        AssertOpensAfter(app, 3, Mediator.CanShowReward);
        // Both waits start when the video ends. Three of the ten seconds have gone by in the check
        // before, so seven remain.
        AssertOpensAfter(app, 10 - 3, () => Allows(InterstitialPositionType.Back));
    });

    /// <summary>
    /// With type 1 the number of plays chooses the rule set, whatever the order of the keys. It is
    /// the highest key that is not above the count.
    /// </summary>
    [Fact]
    public void The_counted_progress_picks_the_rules_and_the_stage_ends_a_first_delay() => Scenario.Run(app =>
    {
        Serve(app, new SiteReply(200, """
            {"type": 1, "data": {"rc_ads_set": {
              "10": {"adsIntersConfig": {"Back": 0}, "firstDelayType": 0, "firstDelay": 99},
              "2": {"rewardDelay": -1},
              "5": {"adsIntersConfig": {"Back": 0}, "firstDelayType": 1, "firstDelay": 2}
            }}}
            """));
        app.StartAds();

        // No key is as low as 0, so the lowest, 2, applies. It lists no placement, and its reward
        // delay of -1 shuts videos too.
        Assert.Equal((false, false), GateAt(plays: 0, stage: 20));
        // Set 5 demands a stage above 2, so stage 2 is still held back and stage 3 in the next
        // line passes.
        Assert.Equal((false, true), GateAt(plays: 5, stage: 2));
        Assert.Equal((true, true), GateAt(plays: 9, stage: 3));
        // Set 10 has delay type 0, which makes its first delay of 99 irrelevant.
        Assert.Equal((true, true), GateAt(plays: 12, stage: 0));

        static (bool Interstitial, bool Reward) GateAt(int plays, int stage)
        {
            (PlayerDataModel.PlayCountCurrent, PlayerDataModel.StageCurrent) = (plays, stage);
            return (Allows(InterstitialPositionType.Back), Mediator.CanShowReward());
        }
    });

    [Fact]
    public void The_built_in_default_paces_every_placement_kindly() => Scenario.Run(app =>
    {
        app.Services.Backend.Conduct = Conduct.Fail;
        app.StartAds();
        AssertOpensAfter(app, 45 - 4, () => Allows(InterstitialPositionType.Back));
        // The range leaves out the first value of the enum. The other placements all open together
        // after the first delay.
        Assert.All(Enum.GetValues<InterstitialPositionType>()[1..], placement => Assert.True(Allows(placement)));

        AskInterstitial("C_Gun");
        app.Watch(TestAdFormat.Interstitial);
        // The interval is shared, so the interstitial shown for C_Gun also holds back Reload.
        AssertOpensAfter(app, 60, () => Allows(InterstitialPositionType.Reload));
        // The built-in default is not written to storage, where it would pass for a copy of a real
        // reply.
        Assert.Equal("", SDKLogsPrefs.InterConfig);
    });

    [Fact]
    public void A_late_reply_replaces_the_fall_back_and_restarts_the_first_delay() => Scenario.Run(app =>
    {
        Serve(app, new SiteReply(200, BySeconds, AfterSeconds: 5));
        app.StartSdk();
        // The start does not wait for the slow reply, so the interval of the built-in default is
        // in force at this point.
        Assert.Equal(60, Pacing.IntervalAtInterPosition(InterstitialPositionType.Back));

        // The reply arrives about 2 seconds from here, and its 15 seconds count from then, not
        // from the start.
        AssertOpensAfter(app, 2 + 15, () => Allows(InterstitialPositionType.Back));
    });

    /// <summary>
    /// The last column counts the requests. An error status or a body that is not JSON ends the
    /// matter after one, while an empty body or a reply without usable rules is asked for again, up
    /// to five in all.
    /// </summary>
    [Theory]
    [InlineData(500, "", 1)]
    [InlineData(200, "<html>", 1)]
    [InlineData(200, "", 5)]
    [InlineData(200, """{"type": -1, "data": {"rc_ads_set": {"0": {}}}}""", 5)]
    [InlineData(200, """{"type": 0, "data": {"rc_ads_set": null}}""", 5)]
    [InlineData(200, """{"type": 0, "data": {"rc_ads_set": {"0": null}}}""", 5)]
    [InlineData(200, """{"type": 0, "data": {"rc_ads_set": {"0": {"firstDelayType": 7}}}}""", 5)]
    public void A_bad_reply_leaves_the_stored_copy_in_force(int status, string body, int requests) => Scenario.Run(app =>
    {
        SDKLogsPrefs.InterConfig = BySeconds;
        var queries = Serve(app, new SiteReply(status, body));
        app.StartAds(("vorlan_inter_config", "7"));

        int player = VorlanPlayerPrefs.PlayerId;
        string playerQuery = $"playerId={player}&loginToken={player}&appVersion={Application.Version}";
        // The first request asks for the id from the remote setting, the repeats ask by player
        // instead. Five requests are thus one with id=7 and four with the player.
        Assert.Equal(["id=7", .. Enumerable.Repeat(playerQuery, requests - 1)], queries);
        Assert.Equal(20, Pacing.IntervalAtInterPosition(InterstitialPositionType.Back));
        Assert.Equal(BySeconds, SDKLogsPrefs.InterConfig);
    });

    /// <summary>
    /// One copy is cut off, the other is valid JSON of a different shape. Being offline keeps a
    /// reply from replacing either.
    /// </summary>
    [Theory]
    [InlineData("{\"type\": 0, \"da")]
    [InlineData("""{"interstitials": []}""")]
    public void An_unreadable_stored_copy_gives_way_to_the_built_in_default(string stored) => Scenario.Run(app =>
    {
        SDKLogsPrefs.InterConfig = stored;
        app.Configure(new ServicesConfig { IsOnline = false });
        app.StartSdk();

        Assert.Equal(60, Pacing.IntervalAtInterPosition(InterstitialPositionType.Back));
    });

    [Fact]
    public void A_gate_asked_before_any_reply_uses_the_fall_back() => Scenario.Run(app =>
    {
        Serve(app, SiteReply.Never);
        app.AddSdk();
        // Waits for an adapter and not for the pacing, which would never arrive since the backend
        // does not reply.
        app.RunUntil(() => Mediator.adsNetworksList.Count > 0);

        Assert.False(AdsConfigManager.isInitialized);
        Assert.True(Mediator.CanShowReward());
    });

    /// <summary>Sets the backend's pacing reply. The list fills with the queries that ask for it.</summary>
    private static List<string> Serve(App app, SiteReply reply)
    {
        var queries = new List<string>();
        app.Services.Backend.Replies[RestAPIConstant.REMOTE_CONFIG] = reply;
        app.Services.Backend.Requested += request =>
        {
            // The event is raised for other backend paths as well, so these are filtered out to
            // keep the counts exact.
            if (request.Path == RestAPIConstant.REMOTE_CONFIG)
                queries.Add(request.Query);
        };
        return queries;
    }

    private static bool Allows(InterstitialPositionType placement)
    {
        // The gate takes no argument and reads the placement from this static field, so it must be
        // set before asking. It keeps its value afterwards.
        AdsController.currentInterPosition = placement;
        return Mediator.CanShowInterstitial();
    }

    private static void AssertOpensAfter(App app, double seconds, Func<bool> gate)
    {
        double from = Clock.RealTime;
        app.RunUntil(gate, within: seconds + 0.2);
        // Fails on both sides: a gate that is already open gives about 0 seconds, which is as
        // wrong as one that opens late.
        Assert.InRange(Clock.RealTime - from, seconds - 0.2, seconds + 0.2);
    }
}
