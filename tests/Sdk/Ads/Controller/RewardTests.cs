/*
 * Follows rewarded videos from the request to the answer, with either network first and with each
 * kind of follow-up ad. AskReward returns a list that fills as answers arrive, so it is checked
 * after Settle has let late callbacks through. Start turns pacing off, favours one network and
 * sets the follow-up rule for xGun. Trouble such as failed displays, a lost network or no fill is
 * switched on between the steps, and its timing decides what a test proves.
 */
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads.Surface;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Tests.Sdk.Ads.AdPlay;
using static VorlanSDK.AdsSDK.Scripts.AdShowResult;

namespace PocketToys.Tests.Sdk.Ads.Controller;

/// <summary>A reward is never lost, doubled or given to the wrong request.</summary>
public class RewardTests
{
    /// <summary>
    /// Two networks with five follow-ups give ten cases for each theory that uses this.
    /// </summary>
    public static IEnumerable<object[]> EveryFollowUp =>
        from network in new[] { Max, AdMob }
        from followUp in new[] { Nothing, Interstitial, RewardedVideo, AppOpen, AdShowResult.Template }
        select new object[] { network, followUp };

    [Theory]
    [MemberData(nameof(EveryFollowUp))]
    public void Only_a_first_video_that_is_watched_earns_the_reward(string network, int followUp) => Scenario.Run(app =>
    {
        Start(app, network, followUp);
        string refusal = followUp == Nothing ? "no reward" : "failed";

        var closedEarly = AskReward();
        Assert.Equal(network, app.Watch(TestAdFormat.Rewarded, seconds: 2).Network);
        app.Settle();

        // Set on all clients, so that no other network can step in for the one that fails.
        Array.ForEach(app.AdClients, client => client.FailsToDisplay = true);
        var notDisplayed = AskReward();
        app.Settle();
        Array.ForEach(app.AdClients, client => client.FailsToDisplay = false);

        Application.IsNetworkReachable = false;
        var offline = AskReward();
        app.Settle();
        Application.IsNetworkReachable = true;

        var watched = AskReward();
        Assert.Equal(network, app.Watch(TestAdFormat.Rewarded).Network);
        app.WatchFollowUp(followUp);
        app.Settle();

        // The lists are checked after all four requests, so a reward that strayed to an earlier
        // one would be seen. AdMob gives no answer when a video is left early. MAX does, and its
        // answer depends on whether a follow-up was planned.
        Assert.Equal(network == AdMob ? [] : [refusal], closedEarly);
        Assert.Equal(["failed"], notDisplayed);
        Assert.Equal(["failed"], offline);
        Assert.Equal(["reward"], watched);
    });

    [Theory]
    [MemberData(nameof(EveryFollowUp))]
    public void An_earned_reward_outlives_a_follow_up_that_cannot_be_shown(string network, int followUp) => Scenario.Run(app =>
    {
        Start(app, network, followUp);

        // The trouble starts after the video is watched and before Settle, thus just when the
        // follow-up is due.
        EarnAndThen(() => Array.ForEach(app.AdClients, client => client.FailsToDisplay = true));
        Array.ForEach(app.AdClients, client => client.FailsToDisplay = false);
        EarnAndThen(() => Application.IsNetworkReachable = false);

        void EarnAndThen(Action trouble)
        {
            var answers = AskReward();
            app.Watch(TestAdFormat.Rewarded);
            trouble();
            app.Settle();
            Assert.Equal(["reward"], answers);
        }
    });

    [Theory]
    [MemberData(nameof(EveryFollowUp))]
    public void With_no_fill_a_request_fails_and_the_last_video_still_pays(string network, int followUp) => Scenario.Run(app =>
    {
        // Leaves the other network empty from the start, so every ad must come from the one under
        // test.
        app.Services.Max.HasNoFill = network != Max;
        app.Services.AdMob.HasNoFill = network != AdMob;
        Start(app, network, followUp);
        // Must follow the start, which loads the ads, and precede the loop below, which ends only
        // because used ads are no longer replaced.
        Array.ForEach(app.AdClients, client => client.HasNoFill = true);

        // All but one video is used up. MAX holds a video and an interstitial in each of two units.
        Mediator.ShowAppOpenAd(isBlock: false, splash: false);
        app.Watch(TestAdFormat.AppOpen, seconds: 0.1);
        while (Mediator.IsIntersAvailable())
        {
            AskInterstitial();
            app.Watch(TestAdFormat.Interstitial, seconds: 0.1);
        }

        if (network == Max)
        {
            // Uses up one of the two MAX videos. The request is for xJuice because the follow-up
            // rule of Start is for xGun.
            AskReward("xJuice");
            app.Watch(TestAdFormat.Rewarded, seconds: 0.1);
        }

        var last = AskReward();
        Assert.Equal(network, app.Watch(TestAdFormat.Rewarded).Network);
        app.Settle();
        var none = AskReward();
        app.Settle();

        Assert.Equal(["reward"], last);
        Assert.Equal(["failed"], none);
    });

    [Theory]
    [InlineData(Max, AdMob)]
    [InlineData(AdMob, Max)]
    public void A_second_video_that_is_left_early_withholds_the_reward(string first, string second) => Scenario.Run(app =>
    {
        Start(app, first, RewardedVideo);
        var answers = AskReward();
        app.Watch(TestAdFormat.Rewarded);
        // The follow-up video comes from the other network, so two seconds of it test that
        // network's way of reporting an early close.
        Assert.Equal(second, app.Watch(TestAdFormat.Rewarded, seconds: 2).Network);
        app.Settle();

        Assert.Equal(second == AdMob ? [] : ["no reward"], answers);
    });

    [Theory]
    [InlineData(Max)]
    [InlineData(AdMob)]
    public void Requests_around_a_video_never_receive_its_reward(string network) => Scenario.Run(app =>
    {
        app.StartAds(NoPacing, Favouring(network));
        var watching = AskReward();
        var sameFrame = AskReward();
        // Takes the open video past the five seconds that earn its reward, so the requests below
        // compete with a reward that is already due.
        app.Run(5.2);
        var meanwhile = AskReward();
        var interstitial = AskInterstitial();
        Mediator.ShowAppOpenAd(isBlock: false, splash: false);
        app.Run(1);
        var later = AskReward();

        app.Watch(TestAdFormat.Rewarded, seconds: 0.1);
        // The reward is not handed over at the moment of closing. The next request falls into this
        // gap and must not receive it.
        Assert.Empty(watching);
        var beforeTheCallback = AskReward();
        // One second is too short to earn, so a reward in the last request could only be the first
        // video's.
        app.Watch(TestAdFormat.Rewarded, seconds: 1);
        app.Settle();

        Assert.Equal(["reward"], watching);
        Assert.All([sameFrame, meanwhile, later], answers => Assert.Equal(["failed"], answers));
        Assert.Equal([false], interstitial);
        Assert.DoesNotContain("reward", beforeTheCallback);
    });

    /// <summary>
    /// The second launch blanks the stored inter_data_config and lets the backend fail, so the same
    /// series must also succeed without either.
    /// </summary>
    [Fact]
    public void A_new_player_can_earn_one_reward_after_another() => Scenario.Run(EarnSeveral, app =>
    {
        Prefs.SetString("inter_data_config", "");
        app.Services.Backend.Conduct = Conduct.Fail;
        EarnSeveral(app);
    });

    private static void EarnSeveral(App app)
    {
        app.StartAds();
        foreach (string placement in (string[])["PlayReward", "UnlockSkinIngame", "xJuice", "ReloadFull", "Reload", "Back"])
        {
            var answers = AskReward(placement);
            app.Watch(TestAdFormat.Rewarded);
            // Just a tenth of a second passes between videos, so a pause between rewards would
            // make the next request fail.
            app.Run(0.1);
            Assert.Equal(["reward"], answers);
        }
    }

    /// <summary>
    /// The first ad for xGun stays a rewarded video, and followUp decides what comes after it. The
    /// app open setting uses the same network numbers as the layouts, 1 for MAX and 3 for AdMob.
    /// </summary>
    private static void Start(App app, string network, int followUp) => app.StartAds(
        NoPacing,
        Favouring(network),
        Replacing("xGun", RewardedVideo, followUp),
        ("rc_aoa_mediation", network == Max ? "1" : "3"));
}
