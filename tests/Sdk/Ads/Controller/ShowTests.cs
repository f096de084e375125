/*
 * Checks how a single show is timed, answered and reported, and how the mediator picks a network
 * for it. Most scenarios set the fake Max and AdMob services first, then start ads, ask through
 * Mediator and watch which network's ad appears. The order matters: a setting made before StartAds
 * affects the first load, while one made later affects only what comes after it. Analytics events
 * are read after ReleaseAnalytics.
 */
using PocketToys.LocalServices;
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Controller;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Tests.Sdk.Ads.AdPlay;

namespace PocketToys.Tests.Sdk.Ads.Controller;

public class ShowTests
{
    [Fact]
    public void A_show_answers_after_50_ms_and_ends_half_a_second_after_its_close() => Scenario.Run(app =>
    {
        app.StartAds(NoPacing);
        var course = new List<string>();
        AdsController.OnAdShowStart += () => course.Add("start");
        AdsController.OnIntersAdsClose += () => course.Add("close");
        AdsController.OnAdShowEnd += () => course.Add("end");

        Mediator.ShowInters2(closed => course.Add($"answer {closed}"), "3");
        app.Watch(TestAdFormat.Interstitial);
        Assert.Equal(["start"], course);
        Assert.True(Prefs.HasKey("interstitial_last_shown"));
        // At 0.45 s after the close the answer and the close event are out but the end is pending,
        // so isShowing is still true. A further 0.1 s makes 0.55 s, past the half second.
        app.Run(0.45);
        Assert.Equal(["start", "answer True", "close"], course);
        Assert.True(AdsController.isShowing);
        app.Run(0.1);
        Assert.Equal("end", course[^1]);
        Assert.False(AdsController.isShowing);

        // The handlers stay attached, so clearing the list leaves only the course of the second
        // show. A failed display raises no start but is still answered, with False.
        course.Clear();
        app.Services.Max.FailsToDisplay = true;
        Mediator.ShowInters2(closed => course.Add($"answer {closed}"), "play");
        app.Settle();
        Assert.Equal(["answer False", "close", "end", "end"], course);

        app.ReleaseAnalytics();
        // The number "3" is resolved to Play, while lower-case "play" matches no placement and is
        // reported as None.
        Assert.Equal(["Play", "None"], app.Events("ads_show_request").Select(request => request["ad_position"]));
    });

    [Fact]
    public void A_network_without_an_ad_gives_way_and_a_refusal_is_reported() => Scenario.Run(app =>
    {
        app.Services.Max.HasNoFill = true;
        app.StartAds(NoPacing);
        // Max is without fill before the start and so never has an ad. AdMob loses its fill only
        // after the start, so the ad it already holds serves the first ask and nothing is left for
        // the second.
        app.Services.AdMob.HasNoFill = true;

        AskInterstitial();
        Assert.Equal(AdMob, app.Watch(TestAdFormat.Interstitial).Network);
        var refused = AskInterstitial();
        app.Settle();

        Assert.Equal([true], refused);
        app.ReleaseAnalytics();
        // The refused ask is answered true like a shown one, so this event is what tells the two
        // apart; it names Max although AdMob was empty too.
        Assert.Equal("maxapplovin", Assert.Single(app.Events("ads_condition_fail"))["ad_platform"]);
    });

    [Fact]
    public void Remote_weights_share_out_the_first_ads_and_a_follow_up_goes_to_the_other_network() => Scenario.Run(app =>
    {
        app.StartAds(("mediation_config", """{"data": {"MaxApplovin": 70, "Ironsource": 0, "Admob": 30}}"""));
        int toMax = 0;
        for (int draw = 0; draw < 300; draw++, app.Step())
        {
            // Index 0 is Max and 1 is AdMob, so 1 - first is both the other network's index and
            // the amount to add to Max's tally.
            int first = Mediator.FirstMediationIndex(AdType.interstitial);
            Assert.Equal(1 - first, Mediator.NextMediationIndex(AdType.interstitial));
            toMax += 1 - first;
        }

        // A 70 % share of 300 draws is 210, with a standard deviation of about 8; the range allows
        // 25 either way, roughly three deviations, so chance rarely fails it.
        Assert.InRange(toMax, 185, 235);
        app.ReleaseAnalytics();
        Assert.Equal("Mediation: max 70, ironsource 0, admob 30", app.UserProperty("mediation_config"));
    });

    [Theory]
    [InlineData("US", false, AdMob)]
    [InlineData("RU", false, Max)]
    [InlineData("US", true, Max)]
    public void A_splash_interstitial_goes_by_country_and_skips_the_time_rules(string country, bool onlyMax, string expected) =>
        Scenario.Run(app =>
        {
            app.Services.Max.CountryCode = country;
            // Without AdMob in the formats, a US player, who would otherwise get AdMob, is served
            // by Max.
            if (onlyMax)
                AdsSetting.Instance.mediationFormat2!.mediationFormats.Remove(MediationType.Admob);

            app.StartAds();
            // The ordinary check refuses at this moment, which shows that the splash ad does not
            // go through the time rules.
            Assert.False(Mediator.CanShowInterstitial());
            Assert.True(Mediator.ShowSplashInter());
            Assert.Equal(expected, app.Watch(TestAdFormat.Interstitial).Network);
        });

    [Fact]
    public void A_placement_may_be_given_by_its_number() => Scenario.Run(app =>
    {
        // Numbers 0 to 21 cover the interstitial placements and 0 to 16 the rewarded ones. The two
        // numberings are separate: 2 is Back in the first and UnlockCar in the second.
        for (int number = 0; number <= 21; number++)
            Mediator.ShowInters2(null, $"{number}");
        for (int number = 0; number <= 16; number++)
            Mediator.ShowReward2(null, null, $"{number}");

        // The placement is the fourth word of each "Show" message. The expected names stand in
        // numeric order, so moving or inserting a placement shows up here.
        Assert.Equal(
            """
            None Close Back Play C_Bgr C_Bgr_icon C_tank C_devices C_Juice Fill_up C_tank_icon C_devices_icon C_Juice_icon
            C_Gun C_Gun_icon Reload C_Skin_icon C_Skin Charge Close_Mode SplashInter Appback
            None GetFreeCash UnlockCar GetBoost XCash X2Reward UnlockNitro UnlockLight NextDay xJuice xGun xEnergy PlayReward
            ReloadFull Back Reload UnlockSkinIngame
            """.Split([' ', '\n']),
            app.Messages.Where(line => line.StartsWith("Show ")).Select(line => line.Split(' ')[3]));
    });

    [Fact]
    public void A_splash_or_app_back_interstitial_waits_for_the_network_of_its_country() => Scenario.Run(app =>
    {
        (app.Services.Max.CountryCode, app.Services.Max.Conduct) = ("RU", Conduct.StaySilent);
        app.StartAds(NoPacing);
        // An interstitial is available from AdMob, so the two refusals below come from waiting for
        // Max, the network for RU, and not from a lack of ads.
        Assert.True(Mediator.IsIntersAvailable());

        Assert.Equal((false, false), (Mediator.ShowSplashInter(), Mediator.ShowAppbackInter()));
        app.Run(1);
        Assert.Null(app.FullScreenAd);
        Assert.DoesNotContain(app.Messages, line => line.Contains("mediation error"));
    });

    [Fact]
    public void A_client_that_never_starts_holds_the_next_only_until_the_launch_is_3_s_old() => Scenario.Run(app =>
    {
        app.Services.Max.Conduct = Conduct.StaySilent;
        app.StartSdk();
        app.RunUntil(() => Mediator.mediationList.ContainsKey(MediationType.Admob));
        // Max never reports back, so AdMob is added to the list only when the launch is 3 s old.
        Assert.InRange(Clock.RealTime, 3, 3.1);

        app.Run(2);
        // The mediator as a whole still counts as not initialized, yet a rewarded ad can already
        // be served by AdMob.
        Assert.False(Mediator.IsInitialized());
        AskReward();
        Assert.Equal(AdMob, app.Watch(TestAdFormat.Rewarded).Network);
    });

    [Fact]
    public void The_Wi_Fi_shortcut_releases_its_handles_also_when_it_fails() => Scenario.Run(app =>
    {
        var calls = new List<string>();
        app.Services.Bridge.Called += call => calls.Add(call.Member);
        Mediator.ShowWifiSetting();
        // Only the last three calls are compared, because the intent has to be built through other
        // bridge calls first.
        Assert.Equal(["addCategory", "setFlags", "startActivity"], calls[^3..]);

        app.Services.Bridge.FailingMember = "startActivity";
        // The exception must reach the caller; the handle count afterwards covers both the
        // successful call and the failed one.
        Assert.Throws<InvalidOperationException>(Mediator.ShowWifiSetting);
        Assert.Equal(0, app.Services.Bridge.OpenHandles);
    });
}
