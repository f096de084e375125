/*
 * Covers what is particular to the MAX adapter: consent and user id, two alternating units,
 * retries, the bid that precedes a first load, and where banners and MRECs are placed. Most tests
 * write unit ids or positions into the shared SDKDataAssets first, then start a rig, because the
 * adapter works from those settings. Views are checked on the ad surface and bids in the extras
 * attached to the MAX client. The bidding timing itself is tested without an adapter, on
 * AmazonInstance with a bidder that answers on demand.
 */
using PocketToys.LocalServices;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Sdk.Startup;
using PocketToys.Sdk.Storage;
using PocketToys.Services;
using PocketToys.Services.Ads;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Tests.Sdk.Ads.Adapters;

public class MaxAdapterTests
{
    private static SDKDataAssets Settings => SDKDataAssets.Instance;

    /// <summary>
    /// The two parts run one after the other as two launches of one installation. The first
    /// withdraws the consent at its end, and the second finds it still withdrawn, so a later start
    /// must not grant it again. The user id is the local one until a PlayerId exists, then 42
    /// replaces it.
    /// </summary>
    [Fact]
    public void Consent_is_given_once_per_installation_and_the_user_id_follows_the_registration() => Scenario.Run(
        app =>
        {
            VorlanPlayerPrefs.PlayerIDLocal = "local";
            // Started without a format, the adapter still counts as initialised and merely logs
            // the error.
            Assert.True(Rig(app).Start().Adapter.sdkInitialized);
            Assert.Contains("No adformat setup in maxapplovin", app.Logged(LogLevel.Error));
            Assert.Equal((true, "local"), (app.Services.Max.HasUserConsent, app.Services.Max.UserId));
            app.Services.Max.SetConsent(hasUserConsent: false, isAgeRestricted: false, doNotSell: false);
        },
        app =>
        {
            VorlanPlayerPrefs.PlayerId = 42;
            Rig(app).Start();
            Assert.Equal((false, "42"), (app.Services.Max.HasUserConsent, app.Services.Max.UserId));
        });

    /// <summary>
    /// Units a and b give a, b, a over three shows. With an empty second id the first unit serves
    /// each show.
    /// </summary>
    [Theory]
    [InlineData(AdType.interstitial, "b", "aba")]
    [InlineData(AdType.rewarded_video, "b", "aba")]
    [InlineData(AdType.interstitial, "", "aaa")]
    public void The_two_units_take_turns(AdType format, string second, string shown) => Scenario.Run(app =>
    {
        Settings.MAXInterstitialAdUnitId = Settings.MAXRewardedAdUnitId = "a";
        Settings.MAXIntersSecondUnitId = Settings.MAXRewardSecondUnitId = second;
        var rig = Rig(app).Start(format);

        // Watch returns the unit that was shown, so the three results join into a string such as
        // aba.
        Assert.Equal(shown, rig.Watch(format) + rig.Watch(format) + rig.Watch(format));
    });

    [Fact]
    public void A_reward_does_not_carry_over_to_the_next_video() => Scenario.Run(app =>
    {
        var rig = Rig(app).Start(AdType.rewarded_video);
        rig.Watch(AdType.rewarded_video, seconds: 6);
        // One second is too short to earn, so a True here could only be left over from the
        // six-second video before it.
        rig.Watch(AdType.rewarded_video, seconds: 1);

        Assert.Equal(["reward maxapplovin True", "reward maxapplovin False"], rig.Heard.Where(call => call.StartsWith("reward")));
    });

    [Fact]
    public void Refused_shows_do_not_multiply_the_retries_and_a_success_resets_the_wait() => Scenario.Run(app =>
    {
        var rig = Rig(app);
        rig.Client.HasNoFill = true;
        rig.Start(AdType.app_open);
        // Left alone, the retries would fall at 2, 6, 14, 30 and 62 seconds, and three of them
        // would land in the 70 seconds measured below. Ten refused shows push the wait to its
        // upper end.
        for (int attempt = 0; attempt < 10; attempt++)
        {
            rig.Show(AdType.app_open);
            app.Run(1);
        }

        rig.Loads.Clear();
        app.Run(70);
        // Had each refused show left a retry of its own pending, several loads would arrive in
        // this time. One load proves that a single retry is waiting.
        Assert.Single(rig.Loads);

        rig.Client.HasNoFill = false;
        // Just longer than the longest wait of 64 seconds, so the pending retry surely runs and
        // now finds an ad.
        app.Run(65);
        rig.Client.HasNoFill = true;
        rig.Loads.Clear();
        rig.Watch(AdType.app_open);
        app.Run(2);
        // The first load follows the show and fails, the second comes two seconds later. Without
        // the reset the next attempt would be up to 64 seconds away.
        Assert.Equal(2, rig.Loads.Count);
    });

    /// <summary>
    /// The country must be written exactly US for the privacy target to be sent, as lower case us
    /// yields none. A failed bid and a silent one both end in the error key.
    /// </summary>
    [Theory]
    [InlineData("US", Conduct.Normal, "amazon_ad_response", "1YNN")]
    [InlineData("us", Conduct.AnswerFromAnotherThread, "amazon_ad_response", null)]
    [InlineData("DE", Conduct.Fail, "amazon_ad_error", null)]
    [InlineData("DE", Conduct.StaySilent, "amazon_ad_error", null)]
    public void The_first_load_of_each_unit_kind_follows_a_bid(string country, Conduct conduct, string key, string? privacy) =>
        Scenario.Run(app =>
        {
            app.Configure(new ServicesConfig { Country = country });
            var rig = Rig(app);
            var bids = new List<BidRequest>();
            app.Services.Bidding.Conduct = conduct;
            app.Services.Bidding.Requested += bids.Add;
            int frameThread = Environment.CurrentManagedThreadId;
            // Bids may be answered from another thread, but the ad request that follows must be
            // made on the frame thread. This check runs within each request.
            rig.Client.Requested += (_, _) => Assert.Equal(frameThread, Environment.CurrentManagedThreadId);

            rig.Start(AdType.interstitial, AdType.rewarded_video, AdType.banner, AdType.mrec);
            // A silent bidder is given up after this time. Watching sooner would find no ad, since
            // the load waits for the bid.
            app.Run(AmazonInstance.BidTimeout);
            rig.Watch(AdType.interstitial);
            rig.Watch(AdType.rewarded_video);

            // The two shows above made the units load again, yet the list holds just the bids of
            // the start, so later loads go without one. The interstitial bid has no size.
            Assert.Equal([null, new(320, 480), new(320, 50), new(320, 50), new(300, 250)], bids.Select(bid => bid.Size));
            Assert.All(bids, bid => Assert.Equal(privacy, bid.CustomTargets.GetValueOrDefault("us_privacy")));
            string[] units = [Settings.MAXInterstitialAdUnitId, Settings.MAXRewardedAdUnitId, Settings.MaxMrecID];
            var attached = app.Services.Max.LocalExtras.Keys;
            // The keys come in no fixed order, so both sides are sorted before they are compared.
            Assert.Equal(units.Concat(Settings.MAXBannerIDList).Select(unit => (unit, key)).Order(), attached.Order());
        });

    /// <summary>
    /// An adaptive banner takes the width of the screen, 360 here, and a plain one keeps 320.
    /// </summary>
    [Theory]
    [InlineData(true, 360)]
    [InlineData(false, 320)]
    public void Banners_show_by_slot_and_repeats_in_the_settings_are_ignored(bool isAdaptive, int width) => Scenario.Run(app =>
    {
        AdsSetting.Instance.adapterBanner = isAdaptive;
        Settings.MAXBannerPositionList =
            [VorlanBannerPosition.Bot, VorlanBannerPosition.Top, VorlanBannerPosition.Bot, VorlanBannerPosition.TopLeft];
        // Ids and positions pair up by index: a goes to Bot and b to Top. The third pair names Bot
        // again and is ignored, and TopLeft has no id left.
        Settings.MAXBannerIDList = ["a", "b", "repeat"];
        var adapter = Rig(app).Start(AdType.banner).Adapter;
        var views = app.Services.AdSurface.Views;
        Assert.True(adapter.isBannerLoaded);

        adapter.ShowBannerSingle(true, VorlanBannerPosition.TopLeft);
        adapter.ShowBannerBot(true);
        // Asking for TopLeft showed nothing, so the one view is the bottom banner.
        var view = Assert.Single(views);
        Assert.Equal(("a", AdPosition.Bottom, width), (view.Ad.Unit, view.Place.Position, view.Place.Size.Width));

        adapter.ShowBannerSingle(true, VorlanBannerPosition.Top);
        adapter.ShowBannerSingle(false, VorlanBannerPosition.Bot);
        Assert.Equal("b", Assert.Single(views).Ad.Unit);
        adapter.DestroyBanner();
        Assert.Empty(views);
    });

    /// <summary>
    /// With 0 the MREC is asked for while its bid is still open, with 2 after the answer. Both must
    /// end at the place asked for.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_main_MREC_goes_where_it_is_asked_even_before_its_bid_is_answered(double askedAfter) => Scenario.Run(app =>
    {
        var rig = Rig(app);
        var views = app.Services.AdSurface.Views;
        rig.Adapter.InitAdsNetWork(rig, [AdType.mrec]);
        app.Run(askedAfter);

        rig.Adapter.ShowMrecSingle(true, VorlanMRECPosition.Center);
        // Hiding a place that the MREC does not occupy must leave it alone, or this call would
        // cancel the request for Center.
        rig.Adapter.ShowMrecSingle(false, VorlanMRECPosition.Top);
        app.Run(2);
        Assert.Equal(AdPosition.Center, Assert.Single(views).Place.Position);
        Assert.Equal("mrec Center", rig.Heard[^1]);

        rig.Adapter.ShowMrecSingle(false, VorlanMRECPosition.Center);
        Assert.Empty(views);
    });

    /// <summary>
    /// The first MREC starts at half the height, 400 of 800 or 325 of 650, and each further one
    /// lies 250 lower, the height of an MREC. A phone with 650 is too short for the stack and gets
    /// one at 200, while a tablet of that height gets all three.
    /// </summary>
    [Theory]
    [InlineData(800, false, new[] { 400f, 150, -100 })]
    [InlineData(650, false, new[] { 200f })]
    [InlineData(650, true, new[] { 325f, 75, -175 })]
    public void Extra_MRECs_stack_where_the_screen_is_tall(int height, bool isTablet, float[] tops) => Scenario.Run(app =>
    {
        // The safe area is in pixels, so the height is multiplied by the density to give the
        // intended size in density-independent units.
        Screen.SafeArea = new Rect(0, 0, Screen.Width, height * Screen.Density);
        app.Services.Max.IsTablet = isTablet;
        Settings.MAXMrecExtraIDs = ["a", "b", "c"];
        Rig(app).Start(AdType.mrec).Adapter.ShowExtraMrec(true);

        Assert.Equal(tops.Select(top => new Vector2(30, top)), app.Services.AdSurface.Views.Select(view => view.Place.Corner));
    });

    [Fact]
    public void A_bid_goes_on_once_at_its_answer_or_its_time_out_and_a_later_answer_is_ignored() => Scenario.Run(app =>
    {
        var bidder = new HeldBidder();
        Outside.Provide<IBiddingClient>(bidder);
        var goneOn = new List<string>();
        AmazonInstance.LoadMrecAmazon(() => goneOn.Add("mrec"), "mrec");
        // Answers the MREC bid at once, so it goes on without any time passing. The interstitial
        // bid below stays open.
        bidder.AnswerAll();
        AmazonInstance.LoadIntersAmazon(() => goneOn.Add("inters"), "inters");
        app.Run(AmazonInstance.BidTimeout - 0.1);
        Assert.Equal(["mrec"], goneOn);

        app.Run(0.2);
        // This answer comes after the time-out. A second inters in the list, or a response key for
        // it, would show that it was still accepted.
        bidder.AnswerAll();
        app.Run(AmazonInstance.BidTimeout);
        Assert.Equal(["mrec", "inters"], goneOn);
        Assert.Equal(
            [("inters", "amazon_ad_error"), ("mrec", "amazon_ad_response")],
            app.Services.Max.LocalExtras.Keys.Order());
        Assert.Contains("LoadIntersAmazon response fail No bid within 3 s.", app.Messages);
    });

    private static AdapterRig Rig(App app) => new(app, MediationType.MaxApplovin);

    /// <summary>Answers its bids only when told to.</summary>
    private sealed class HeldBidder : IBiddingClient
    {
        /// <summary>
        /// Holds one callback for each open request. The list is emptied once they have run, so no
        /// bid is answered twice.
        /// </summary>
        private readonly List<Action> answers = [];

        public void AnswerAll()
        {
            // An answer must not lead straight to another RequestBid on this bidder, because
            // ForEach throws when its list changes while it runs.
            answers.ForEach(answer => answer());
            answers.Clear();
        }

        public void Start(string appKey)
        {
        }

        public void EnableLogging()
        {
        }

        public void EnableTesting()
        {
        }

        public void SetAdNetwork(string name)
        {
        }

        /// <summary>
        /// The error callback is left unused, so an error key in the test can come from the
        /// time-out alone.
        /// </summary>
        public void RequestBid(BidRequest request, Action<object> onBid, Action<AdError> onError) =>
            answers.Add(() => onBid($"bid on {request.Slot}"));
    }
}
