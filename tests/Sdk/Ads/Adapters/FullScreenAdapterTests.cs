/*
 * Runs one set of expectations against the MAX and the AdMob adapter, so that code above them can
 * treat both alike. Each theory builds an AdapterRig inside Scenario.Run, starts it for one ad
 * format and then moves time on through the app. Results are read from three records: the
 * callbacks the rig heard, the load requests with their times, and the analytics events the app
 * sent. These records keep growing, so tests clear or skip what start-up left there before they
 * measure. Where the networks differ, the difference is written in the inline data.
 */
using PocketToys.LocalServices;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Startup;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Sdk.Ads.AdType;
using static PocketToys.Sdk.Analytics.AnalyticEventString;
using static VorlanSDK.AdsSDK.Scripts.MediationType;

namespace PocketToys.Tests.Sdk.Ads.Adapters;

/// <summary>What the controller and analytics rely on from both working adapters.</summary>
public class FullScreenAdapterTests
{
    /// <summary>
    /// The video times lie on both sides of the five seconds that earn a reward. At 4.8 MAX reports
    /// the reward as False, while AdMob reports no reward at all, just open and close.
    /// </summary>
    [Theory]
    [InlineData(MaxApplovin, interstitial, 0.1, "open, success maxapplovin, close")]
    [InlineData(MaxApplovin, rewarded_video, 5.1, "open, reward maxapplovin True, close")]
    [InlineData(MaxApplovin, rewarded_video, 4.8, "open, reward maxapplovin False, close")]
    [InlineData(MaxApplovin, app_open, 0.1, "open, open ad over, close")]
    [InlineData(Admob, interstitial, 0.1, "open, success admob, close")]
    [InlineData(Admob, rewarded_video, 5.1, "open, reward admob True, close")]
    [InlineData(Admob, rewarded_video, 4.8, "open, close")]
    [InlineData(Admob, app_open, 0.1, "open, open ad over, close")]
    public void Every_show_is_reported_once_and_reloads(MediationType network, AdType format, double seconds, string heard) =>
        Scenario.Run(app =>
        {
            var rig = new AdapterRig(app, network).Start(format);
            // MAX can hold an ad in each of two units, so two shows could live on what start-up
            // loaded. The third passes only if a show leads to a new load.
            for (int show = 0; show < 3; show++)
            {
                rig.Watch(format, seconds);
                Assert.Equal(heard, string.Join(", ", rig.Heard));
                rig.Heard.Clear();
            }
        });

    /// <summary>
    /// The last column tells whether a new load follows the failure within a second. A MAX app open
    /// ad is the one case here that does not load again by then.
    /// </summary>
    [Theory]
    [InlineData(MaxApplovin, interstitial, "fail maxapplovin InterstitialAdShowFailed False", "DisplayFailed", true)]
    [InlineData(MaxApplovin, rewarded_video, "reward fail maxapplovin_RewardedVideoAdShowFailed False", "DisplayFailed", true)]
    [InlineData(MaxApplovin, app_open, "open ad over", "DisplayFailed", false)]
    [InlineData(Admob, interstitial, "fail admob InterstitialAdShowFailed False", "5", true)]
    [InlineData(Admob, rewarded_video, "reward fail admob_RewardedVideoAdShowFailed False", "5", true)]
    [InlineData(Admob, app_open, "open ad over", "5", true)]
    public void A_display_failure_ends_the_show(MediationType network, AdType format, string heard, string code, bool reloads) =>
        Scenario.Run(app =>
        {
            var rig = new AdapterRig(app, network).Start(format);
            // Drops the loads of start-up, so that the count at the end covers the time after the
            // failure alone.
            rig.Loads.Clear();
            rig.Client.FailsToDisplay = true;

            // Show still answers true, because the failure comes later as a callback. Callers
            // therefore have to wait for close and cannot take true to mean that an ad was seen.
            Assert.True(rig.Show(format));
            app.Run(1);
            Assert.Equal([heard, "close"], rig.Heard);
            Assert.Equal(code, Assert.Single(app.Events("ads_display_fail"))["error_code"]);
            Assert.Equal(reloads ? 1 : 0, rig.Loads.Count);
        });

    [Theory]
    [InlineData(MaxApplovin, interstitial)]
    [InlineData(MaxApplovin, rewarded_video)]
    [InlineData(MaxApplovin, app_open)]
    [InlineData(Admob, interstitial)]
    [InlineData(Admob, rewarded_video)]
    [InlineData(Admob, app_open)]
    public void Offline_a_show_is_refused_in_silence_and_ads_return_with_the_network(MediationType network, AdType format) =>
        Scenario.Run(app =>
        {
            Application.IsNetworkReachable = false;
            var rig = new AdapterRig(app, network).Start(format);
            Assert.True(rig.Adapter.sdkInitialized);
            // An app open ad counts as loaded even though the start was offline, so its refusal
            // below comes from the missing network and not from a missing ad.
            Assert.Equal(format == app_open, rig.Adapter.IsOpenAdsHasLoaded());

            Assert.False(rig.Show(format));
            Application.IsNetworkReachable = true;
            app.Run(3);
            Assert.Empty(rig.Heard);
            Assert.True(rig.Show(format));
        });

    /// <summary>
    /// The last column lists the events in the order they are sent, without their ads_ prefix. The
    /// order differs by network: an AdMob interstitial logs the request for the next ad before the
    /// dismiss, MAX after it. A MAX interstitial logs no click here.
    /// </summary>
    [Theory]
    [InlineData(MaxApplovin, interstitial, "0.006", "display impression dismiss request loaded")]
    [InlineData(MaxApplovin, rewarded_video, "0.012", "display impression click request loaded")]
    [InlineData(MaxApplovin, app_open, "0.004", "show_request display impression click request loaded")]
    [InlineData(Admob, interstitial, "0.006", "display impression click request dismiss loaded")]
    [InlineData(Admob, rewarded_video, "0.012", "display impression click request loaded")]
    [InlineData(Admob, app_open, "0.004", "show_request display impression click request loaded")]
    public void A_clicked_ad_is_logged_with_its_revenue(MediationType network, AdType format, string value, string names) =>
        Scenario.Run(app =>
        {
            var rig = new AdapterRig(app, network).Start(format);
            // Set after the start, so that the callbacks of the show itself arrive on another
            // thread and still have to be logged in this order.
            rig.Client.Conduct = Conduct.AnswerFromAnotherThread;
            int earlier = app.Events().Count;
            rig.Show(format);
            app.Run(0.5);
            app.Tap("Call to action");
            app.Tap("Close ad");
            app.Run(1);

            // Skipping the earlier events leaves those of this show. ads_impression_vediru is left
            // out because it would otherwise appear as a further name in the expected list.
            var events = app.Events().Skip(earlier).Where(sent => sent.Name != "ads_impression_vediru").ToList();
            Assert.Equal(names, string.Join(' ', events.Select(sent => sent.Name!["ads_".Length..])));
            Assert.All(events, sent => Assert.Equal((rig.Adapter.SOURCE, $"{format}"), (sent["ad_platform"], sent["ad_format"])));
            Assert.Equal(value, app.Events("ads_impression").Single()["value"]);
        });

    /// <summary>
    /// Full screen formats double up to 64 seconds, banners and MRECs up to 16, and the repeated
    /// last number shows that the wait then stays there. An empty array means that a failed load is
    /// not tried again within ten seconds.
    /// </summary>
    [Theory]
    [InlineData(MaxApplovin, interstitial, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(MaxApplovin, rewarded_video, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(MaxApplovin, app_open, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(MaxApplovin, banner, new[] { 2, 4, 8, 16, 16 })]
    [InlineData(MaxApplovin, mrec, new[] { 2, 4, 8, 16, 16 })]
    [InlineData(Admob, app_open, new[] { 2, 4, 8, 16, 32, 64, 64 })]
    [InlineData(Admob, interstitial, new int[0])]
    [InlineData(Admob, rewarded_video, new int[0])]
    public void Failed_loads_are_retried_after_doubling_waits(MediationType network, AdType format, int[] waits) =>
        Scenario.Run(app =>
        {
            var settings = SDKDataAssets.Instance;
            // Leaves one unit for each format. With a second unit failing alongside, the loads of
            // both would mix in one list and the gaps between them would mean nothing.
            settings.MAXIntersSecondUnitId = settings.MAXRewardSecondUnitId = "";
            settings.AdmobIntersSecondId = settings.AdmobRewardSecondId = "";
            (settings.MAXBannerIDList, settings.MAXMrecExtraIDs) = (["banner"], []);
            var rig = new AdapterRig(app, network);
            // Has to come before the start, so that the very first load already fails.
            rig.Client.HasNoFill = true;

            rig.Start(format);
            // The ten extra seconds catch a retry that comes too early, yet end before the next
            // proper one. The long row adds up to 190, so the run stops at 200, and a further wait
            // of 64 would end at 254.
            app.Run(waits.Sum() + 10);
            // Pairs each load with the next, so eight loads give seven waits. The cast cuts off
            // fractions, which lets a retry come up to a second late.
            Assert.Equal(waits, rig.Loads.Zip(rig.Loads.Skip(1), (load, next) => (int)(next.At - load.At)));
        });

    [Theory]
    [InlineData(MaxApplovin)]
    [InlineData(Admob)]
    public void A_show_soon_after_another_carries_no_show_time(MediationType network) => Scenario.Run(app =>
    {
        var rig = new AdapterRig(app, network).Start(interstitial);
        app.Run(5);
        rig.Watch(interstitial, seconds: 2);
        rig.Watch(interstitial, seconds: 2);

        // The second interstitial starts straight after the first has closed and is logged with -1
        // in place of its two seconds. Values are sent as text.
        Assert.Equal(["2", "-1"], app.Events("ads_dismiss").Select(sent => sent[AD_TIME_SHOW]));
    });
}
