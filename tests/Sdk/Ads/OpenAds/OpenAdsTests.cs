/*
 * Covers app-open ads at launch and on each return to the app, and the remote values that choose
 * their network, interval or replacement. A scenario starts ads, adds an OpenAdsController to the
 * scene and then simulates absences with LeaveFor. Both the ads shown and the stored count of
 * openings are checked, since a return can be counted without showing an ad.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Ads.OpenAds;
using static PocketToys.Tests.Sdk.Ads.AdPlay;

namespace PocketToys.Tests.Sdk.Ads.OpenAds;

public class OpenAdsTests
{
    [Theory]
    [InlineData("1", Max)]
    [InlineData("3", AdMob)]
    public void The_launch_and_each_return_show_one_ad(string number, string network) => Scenario.Run(app =>
    {
        app.StartAds(("rc_aoa_mediation", number));
        AddOpenAds();
        // A second controller in the scene must add neither another launch ad nor another count.
        AddOpenAds();
        Assert.Equal(network, app.Watch(TestAdFormat.AppOpen).Network);
        Assert.Equal("app_open", AdsController.currentAOAPositionType);
        app.Settle();

        app.LeaveFor(10);
        app.Run(1);
        // This absence begins while the ad of the first return is still up.
        app.LeaveFor(10);
        Assert.Equal(network, app.Watch(TestAdFormat.AppOpen).Network);
        app.Settle();

        // The return in the middle of the ad did not count.
        Assert.Equal(2, Prefs.GetInt("open_app_count"));
        Assert.Equal("app_back", AdsController.currentAOAPositionType);
    });

    [Fact]
    public void A_return_within_the_interval_is_counted_but_shows_nothing() => Scenario.Run(app =>
    {
        app.StartAds(("appopen_interval", "30"));
        AddOpenAds();
        app.Watch(TestAdFormat.AppOpen);
        app.Run(1);

        // This return comes about 11 s after the launch ad, inside the 30 s interval; the next
        // one, after settling and 15 s more away, is past it.
        app.LeaveFor(10);
        app.Settle();
        Assert.Equal(2, OpenAdsController.Instance!.OpenAppCount);
        app.LeaveFor(15);
        app.Watch(TestAdFormat.AppOpen);
    });

    [Theory]
    [InlineData("time_wait_aoa", "0", TestAdFormat.AppOpen)]
    [InlineData("appback_ad_type", "1", TestAdFormat.Interstitial)]
    [InlineData("appback_ad_type", "2", null)]
    [InlineData("rc_aoa_mediation", "0", null)]
    public void Without_a_launch_ad_remote_values_still_decide_a_return(string key, string value, TestAdFormat? expected) =>
        Scenario.Run(app =>
        {
            app.StartAds((key, value));
            // The appback_ad_type cases mark the launch ad as already shown; in the others the
            // remote value itself keeps it away. That leaves the return as the only source of an
            // ad.
            AdsController.hasShowOpenAds = key == "appback_ad_type";
            AddOpenAds();
            app.Settle();

            app.LeaveFor(10);
            app.Run(1);
            Assert.Equal(expected, app.FullScreenAd?.Format);
        });

    private static void AddOpenAds() => SceneObject.Create("Open ads").Add(new OpenAdsController());
}
