/*
 * Checks the AdMob adapter's consent handling and its single banner, through the requests and
 * views that reach the local client. Each test builds an AdapterRig, starts it with the formats it
 * needs and then moves time on by running frames. Remote values, consent conduct and country are
 * set before the rig is built or started. Loads is the main measure: it shows whether a request
 * went out and how often a banner was renewed.
 */
using PocketToys.LocalServices;
using PocketToys.Sdk.Ads;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Sdk.Analytics.AnalyticEventString;

namespace PocketToys.Tests.Sdk.Ads.Adapters;

public class AdmobAdapterTests
{
    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Decline", false)]
    public void In_the_EEA_the_remembered_answer_decides_whether_AdMob_starts(string answer, bool starts) => Scenario.Run(
        app =>
        {
            app.Configure(new ServicesConfig { Country = "DE" });
            var rig = Rig(app).Start(AdType.interstitial, AdType.banner);
            // Asked for while the consent question is open, the banner must cause no request yet.
            // After "Accept" it appears without being asked for again.
            rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Bot);
            Assert.Empty(rig.Loads);

            app.Tap(answer);
            app.Run(1);
            Assert.Equal(
                (starts, starts, starts),
                (rig.Adapter.sdkInitialized, rig.Adapter.CanShowIntersAd(), app.Shows("Test banner")));
        },
        app =>
        {
            // The second launch has fresh statics but the same data folder, so the answer can only
            // come from what the first launch stored there.
            app.Configure(new ServicesConfig { Country = "DE" });
            var rig = Rig(app).Start(AdType.banner);
            rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Bot);
            app.Run(1);
            Assert.False(app.Shows("Consent form"));
            Assert.Equal((starts, starts), (rig.Adapter.sdkInitialized, app.Shows("Test banner")));
            Assert.Equal((starts, starts), (rig.Loads.Count > 0, app.Messages.Contains("Creating banner view")));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_consent_error_counts_as_started_and_requests_nothing_unless_consent_is_skipped(bool skips) => Scenario.Run(app =>
    {
        app.Services.Consent.Conduct = Conduct.Fail;
        // Set before Start, which runs into the consent error. The setting is static, but each
        // launch has its own copy, so it does not leak into other tests.
        AdsSetting.Instance.admobTemp = skips;
        var rig = Rig(app).Start(AdType.app_open, AdType.interstitial, AdType.banner, AdType.rewarded_video);
        Assert.True(rig.Adapter.sdkInitialized);

        rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Top);
        // The results of Show are ignored, as the test asks only whether any request goes out.
        Array.ForEach([AdType.interstitial, AdType.rewarded_video, AdType.app_open], format => rig.Show(format));
        app.Run(2);
        Assert.Equal(skips, rig.Loads.Count > 0);
        Assert.Equal(skips, app.Messages.Contains("Creating banner view"));
    });

    [Theory]
    [InlineData(VorlanBannerPosition.Bot, AdPosition.Bottom, "bottom")]
    [InlineData(VorlanBannerPosition.Top, AdPosition.Top, "top")]
    [InlineData(VorlanBannerPosition.TopLeft, AdPosition.TopLeft, null)]
    public void The_one_banner_moves_to_the_slot_asked_for_last(VorlanBannerPosition slot, AdPosition position, string? side) =>
        Scenario.Run(app =>
        {
            var adapter = Rig(app).Start(AdType.banner).Adapter;
            adapter.ShowBannerSingle(true, VorlanBannerPosition.BotRight);
            adapter.ShowBannerSingle(true, slot);
            // Hiding a slot that the banner has already left must not hide the banner, so one view
            // remains at the newer position.
            adapter.ShowBannerSingle(false, VorlanBannerPosition.BotRight);
            app.Run(1);

            Assert.Equal(position, Assert.Single(app.Services.AdSurface.Views).Place.Position);
            var request = app.Services.AdMob.LastRequest!;
            Assert.Equal(["vorlan_admob_banner"], request.Keywords);
            // Corner slots have no collapsible side: the key is then absent, the lookup gives
            // null, and the impression must report "False".
            Assert.Equal(side, request.Extras.GetValueOrDefault("collapsible"));
            // 36 characters is the length of a GUID written with its hyphens.
            Assert.Equal(36, request.Extras["collapsible_request_id"].Length);
            Assert.Equal($"{side is not null}", Assert.Single(app.Events("ads_impression"))[BANNER_COLLAPSE]);
        });

    /// <summary>
    /// Each count is the load for the new slot plus the renewals in 62 s. A period of 30 gives 1 +
    /// 2, at about 30 and 60 s; "0" turns renewal off and leaves 1. The menu ignores the in-game
    /// value and renews four times, about every 15 s.
    /// </summary>
    [Theory]
    [InlineData(AdScreenType.Menu, "30", 5)]
    [InlineData(AdScreenType.Gameplay, "30", 3)]
    [InlineData(AdScreenType.Gameplay, "0", 1)]
    public void The_banner_is_made_anew_at_the_screens_period_until_hidden(AdScreenType screen, string inGamePeriod, int loads) =>
        Scenario.Run(app =>
        {
            app.Services.RemoteConfig.Served["ingame_collapse_reload"] = inGamePeriod;
            var rig = Rig(app).Start(AdType.banner);
            rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Top);
            // Drops the request for the top slot, so that counting starts with the move to the
            // bottom.
            rig.Loads.Clear();

            rig.Screen = screen;
            rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Bot);
            app.Run(62);
            Assert.Single(app.Services.AdSurface.Views);
            rig.Adapter.ShowBannerSingle(false, VorlanBannerPosition.Bot);
            // Longer than the 30 s period, so a renewal that outlived the hiding would show up in
            // the count.
            app.Run(31);
            Assert.Empty(app.Services.AdSurface.Views);
            Assert.Equal(loads, rig.Loads.Count);
        });

    [Theory]
    [InlineData(19, 1)]
    [InlineData(21, 2)]
    public void Asking_for_the_same_slot_keeps_a_recent_banner(double seconds, int loads) => Scenario.Run(app =>
    {
        var rig = Rig(app).Start(AdType.banner);
        // On the menu screen the periodic renewal would fall within these seconds and spoil the
        // count.
        rig.Screen = AdScreenType.Gameplay;
        rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Bot);
        app.Run(seconds);
        rig.Adapter.ShowBannerSingle(true, VorlanBannerPosition.Bot);

        // No frame runs after the second call, so its request must go out within the call itself.
        // At 19 s the banner is kept; at 21 s it is replaced, which makes two loads.
        Assert.Equal(loads, rig.Loads.Count);
    });

    private static AdapterRig Rig(App app) => new(app, MediationType.Admob);
}
