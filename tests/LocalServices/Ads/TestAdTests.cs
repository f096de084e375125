/*
 * Checks test ads as a player meets them: full-screen ads, a rewarded video and banners. Each test
 * is a Scenario launch with its own static state, advances the frames itself and then looks at the
 * surface, the pointer, the mixer or the world. StartedMax brings the MAX client up before
 * anything is loaded, and ShowBanner builds on it to return the single view that results.
 */
using PocketToys.LocalServices.Ads.Surface;
using PocketToys.Services.Ads;

namespace PocketToys.Tests.LocalServices.Ads;

public class TestAdTests
{
    [Fact]
    public void A_full_screen_ad_takes_the_press_the_sound_and_the_screen_until_it_is_closed() => Scenario.Run(app =>
    {
        var max = StartedMax(app);
        var refusals = new List<AdErrorCode>();
        max.AppOpenAds.DisplayFailed += (_, error) => refusals.Add(error.Code);
        max.Interstitials.Load("first");
        max.AppOpenAds.Load("second");
        // The press is never released by the test, so a pointer no longer held further down shows
        // that the ad took it away.
        app.Press(Vector2.Zero);
        app.Run(1);

        max.Interstitials.Show("first");
        max.AppOpenAds.Show("second");
        app.Step();
        Assert.Equal([AdErrorCode.AlreadyShowing], refusals);
        Assert.Contains("Test ad · MAX · interstitial", app.Texts);
        Assert.Equal((false, true), (Pointer.IsHeld, AudioMixer.IsSilenced));
        Assert.Equal("Test ad", EventSystem.ControlAt(Canvas.Area.Min)?.Owner.Name);

        // By the banner cases the canvas reaches to 540 and 1080, so this tap lands at (440, 980),
        // near the top right corner, where the ad is closed.
        app.Tap(Canvas.Area.Max - new Vector2(100));
        Assert.Equal((false, false), (app.Shows("Test ad"), AudioMixer.IsSilenced));
    });

    [Fact]
    public void A_video_counts_only_the_time_that_it_is_seen() => Scenario.Run(app =>
    {
        var videos = StartedMax(app).RewardedVideos;
        videos.Load("video");
        app.Run(1);
        // With game time stopped, the countdown can move on real time alone.
        Clock.TimeScale = 0;
        videos.Show("video");

        app.Run(2.5);
        app.LeaveFor(60);
        Assert.Contains("Reward in 3 s", app.Texts);
        // The 2.5 s before the absence and these 2.6 s make 5.1 s of viewing, enough for the
        // reward. The 60 s away had left the countdown at 3 s.
        app.Run(2.6);
        Assert.Contains("Reward earned!", app.Texts);
    });

    /// <summary>
    /// Places are lower left corners: a top banner starts at 930 and, 150 high, ends at 1080. A
    /// right-hand one is 960 wide, so it starts at -420 to end at 540.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.Top, -540, 930, 1080)]
    [InlineData(AdPosition.Bottom, -540, -1080, 1080)]
    [InlineData(AdPosition.TopLeft, -540, 930, 960)]
    [InlineData(AdPosition.TopRight, -420, 930, 960)]
    [InlineData(AdPosition.BottomLeft, -540, -1080, 960)]
    [InlineData(AdPosition.BottomRight, -420, -1080, 960)]
    public void A_banner_lies_at_its_position(AdPosition position, float x, float y, float width) => Scenario.Run(app =>
        Assert.Equal(new Rect(x, y, width, 150), ShowBanner(app, position).Place.Area));

    [Fact]
    public void A_press_on_a_banner_stays_away_from_the_toys_while_the_banner_refreshes() => Scenario.Run(app =>
    {
        var first = ShowBanner(app, AdPosition.Bottom);
        app.Press(first.Place.Area.Center);
        // The pressed view has to go while the press is still held; the selection must outlive it.
        app.RunUntil(() => !first.IsPresent, within: 35);

        Assert.True(EventSystem.HasSelection);
    });

    [Fact]
    public void A_banner_pays_once_for_each_ad_seen_and_leaves_nothing_behind() => Scenario.Run(app =>
    {
        var banners = app.Services.Max.Banners;
        int payments = 0;
        banners.Paid += _ => payments++;
        ShowBanner(app, AdPosition.Bottom);
        int objects = World.Objects.Count();

        banners.SetVisible("banner", false);
        banners.SetVisible("banner", true);
        app.Run(100);
        // The first ad and three refreshes in about 101 s make four payments, so hiding and
        // showing the banner again adds none. An unchanged object count shows that replaced
        // banners are cleared away.
        Assert.Equal((4, objects), (payments, World.Objects.Count()));

        banners.SetVisible("banner", false);
        app.Run(100);
        Assert.Equal((4, 0), (payments, World.Objects.Count()));
    });

    [Fact]
    public void An_idle_frame_with_a_banner_allocates_nothing() => Scenario.Run(app =>
    {
        ShowBanner(app, AdPosition.Bottom);
        // ShowBanner has already run for a second, which keeps the banner's creation out of the
        // measured span.
        long before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    private static IMaxClient StartedMax(App app)
    {
        app.Services.Max.Start();
        app.Run(1);
        return app.Services.Max;
    }

    private static TestAdView ShowBanner(App app, AdPosition position)
    {
        var banners = StartedMax(app).Banners;
        banners.SetVisible("banner", true);
        banners.Create("banner", position);
        app.Run(1);
        return Assert.Single(app.Services.AdSurface.Views);
    }
}
