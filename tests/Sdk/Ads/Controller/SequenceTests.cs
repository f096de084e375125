/*
 * Exercises the course of full-screen ads when remote values put a second ad, a template or a
 * break around the one the player asked for. Each scenario starts ads with the kinds to draw for a
 * placement (the first, then its follow-up), asks through AskInterstitial or AskReward, and plays
 * what appears with app.Watch. The returned list fills as the scenario's clock runs, so it is read
 * only after the app has settled or run on. Comparing the whole list checks both the answer and
 * that it came once.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Sdk.Ads;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Tests.Sdk.Ads.AdPlay;
using static VorlanSDK.AdsSDK.Scripts.AdShowResult;

namespace PocketToys.Tests.Sdk.Ads.Controller;

public class SequenceTests
{
    [Theory]
    [MemberData(nameof(RewardTests.EveryFollowUp), MemberType = typeof(RewardTests))]
    public void An_interstitial_is_answered_once_whatever_follows_it(string network, int followUp) => Scenario.Run(app =>
    {
        app.StartAds(NoPacing, Favouring(network), Replacing("Back", Interstitial, followUp));
        var watched = AskInterstitial();
        // The cover is up before the first ad has been watched, but only if a follow-up was drawn.
        Assert.Equal(followUp != Nothing, app.Shows("Cover"));
        app.Watch(TestAdFormat.Interstitial, seconds: 1);
        // A null result or an app-open ad fails the pattern, so only the other formats must come
        // from a different network than the first ad.
        if (app.WatchFollowUp(followUp) is { Format: not TestAdFormat.AppOpen } second)
            Assert.NotEqual(network, second.Network);

        app.Settle();

        // With no client able to display, the second ask is answered true only where a follow-up
        // was drawn; with Nothing it is answered false.
        Array.ForEach(app.AdClients, client => client.FailsToDisplay = true);
        var notDisplayed = AskInterstitial();
        app.Settle();

        Assert.Equal([true], watched);
        Assert.Equal([followUp != Nothing], notDisplayed);
    });

    [Fact]
    public void A_follow_up_is_reported_as_the_second_phase() => Scenario.Run(app =>
    {
        app.StartAds(NoPacing, Favouring(Max), Replacing("Back", Interstitial, RewardedVideo));
        AskInterstitial();
        app.Watch(TestAdFormat.Interstitial);
        app.Watch(TestAdFormat.Rewarded);

        app.ReleaseAnalytics();
        // Max is favoured for the first ad, so the second goes to AdMob; the phase moves from L1
        // to L2 with it.
        Assert.Equal(
            ["maxapplovin interstitial L1", "admob rewarded_video L2"],
            app.Events("ads_show_request").Select(ask => $"{ask["ad_platform"]} {ask["ad_format"]} {ask["ad_phase"]}"));
    });

    [Fact]
    public void An_interstitial_that_would_follow_too_late_gives_way_to_an_app_open_ad() => Scenario.Run(app =>
    {
        app.StartAds(NoPacing, Replacing("Back", Interstitial, Interstitial));
        var answers = AskInterstitial();
        // After 26 s in the first ad, the drawn interstitial is replaced by an app-open ad, and
        // the ask still gets one answer.
        app.Watch(TestAdFormat.Interstitial, seconds: 26);
        app.Watch(TestAdFormat.AppOpen);
        app.Settle();

        Assert.Equal([true], answers);
    });

    [Fact]
    public void No_follow_up_comes_before_the_remote_time_or_after_a_refusal_by_pacing() => Scenario.Run(app =>
    {
        // Pacing stays on here. The first ask comes after about 50 s, short of the 100 s in
        // ad_replace_time, so its ad stands alone. The second comes past 100 s but is refused by
        // pacing, which also cancels the follow-up and still answers true.
        app.StartAds(("ad_replace_time", "100"), Replacing("Back", Interstitial, AppOpen));
        app.Run(50);
        AskInterstitial();
        app.Watch(TestAdFormat.Interstitial);
        app.Settle();

        app.RunUntil(() => Clock.RealTime > 100, within: 60);
        var refused = AskInterstitial();
        app.Settle();
        Assert.Equal([true], refused);
    });

    [Theory]
    [InlineData(Nothing)]
    [InlineData(Interstitial)]
    public void A_draw_of_nothing_or_of_the_other_kind_shows_nothing_and_does_not_answer(int first) => Scenario.Run(app =>
    {
        // The list stays empty, so the caller is not even told of a refusal.
        app.StartAds(NoPacing, Replacing("xGun", first, Nothing));
        var answers = AskReward();
        app.Settle();

        Assert.Empty(answers);
    });

    [Fact]
    public void The_template_counts_down_over_the_extra_MREC_and_then_restores_the_banners() => Scenario.Run(app =>
    {
        app.StartAds(NoPacing, Replacing("xGun", RewardedVideo, AdShowResult.Template), ("vorlan_template_time", "2.5"));
        // The gameplay screen is shown first so that there is a banner to return once the MREC has
        // gone.
        Mediator.ShowAdScreen(AdScreenType.Gameplay);
        var answers = AskReward();
        app.Watch(TestAdFormat.Rewarded);

        // At 2.3 s the 2.5 s template is still up and the reward is held back; another 0.9 s makes
        // 3.2 s, by which time it has ended.
        app.Run(2.3);
        Assert.Equal(["MAX Mrec "], app.AdViews);
        Assert.True(app.Shows("Cover"));
        Assert.Equal("0.5", app.Shown("Cover count")!.Get<Text>().Value);
        Assert.Empty(answers);

        app.Run(0.9);
        Assert.Equal(["MAX Banner Bottom"], app.AdViews);
        Assert.False(app.Shows("Cover"));
        Assert.Equal(["reward"], answers);
    });

    [Theory]
    [InlineData("3", 3)]
    [InlineData("-1", 0)]
    public void An_ad_break_releases_the_press_and_precedes_an_in_game_ad(string wait, double adAfter) => Scenario.Run(app =>
    {
        app.StartAds(NoPacing, Replacing("Charge", Interstitial, Nothing), ("vorlan_adbreak_ingame", wait));
        app.Press(Vector2.Zero);
        app.Step();
        double askedAt = Clock.RealTime;
        AskInterstitial("Charge");
        app.Step();
        Assert.False(Pointer.IsHeld);

        app.RunUntil(() => app.FullScreenAd is not null);
        // A wait of 3 opens the ad 3 to 3.1 s after the ask, and -1 counts as 0. The break itself
        // lasts about 6 s from the ask in both cases.
        Assert.InRange(Clock.RealTime - askedAt, adAfter, adAfter + 0.1);
        app.RunUntil(() => !app.Shows("Ad break"));
        Assert.InRange(Clock.RealTime - askedAt, 6, 6.2);
    });
}
