/*
 * Tests which banners and MRECs stand on each game screen. Apply switches the mediator to a
 * screen, waits a second and returns all the views on the surface, so a view left over from the
 * screen before fails the comparison. The layouts are the built-in ones or a document passed to
 * StartAds, in which each screen has variants keyed by stage. One test turns layouts off and uses
 * the banner mode instead.
 */
using PocketToys.Sdk.Ads;
using VorlanSDK._Scripts;
using VorlanSDK.AdsSDK.Scripts;
using static PocketToys.Tests.Sdk.Ads.AdPlay;

namespace PocketToys.Tests.Sdk.Ads.Controller;

public class LayoutTests
{
    private const string Key = "ad_screen_config_v111";

    /// <summary>
    /// The order matters, since banner and MREC screens alternate and each must remove what the
    /// other showed. The Default screen comes last and must leave nothing.
    /// </summary>
    [Fact]
    public void The_authored_layouts_use_only_the_room_that_the_game_keeps_free() => Scenario.Run(app =>
    {
        app.StartAds();
        string[] banner = ["MAX Banner Bottom"], mrec = ["MAX Mrec Bottom"];

        Assert.Equal(banner, Apply(app, AdScreenType.Menu));
        Assert.Equal(mrec, Apply(app, AdScreenType.Setting));
        Assert.Equal(banner, Apply(app, AdScreenType.Collection));
        Assert.Equal(banner, Apply(app, AdScreenType.Loading));
        Assert.Equal(banner, Apply(app, AdScreenType.Gameplay));
        Assert.Equal(mrec, Apply(app, AdScreenType.Popup1));
        Assert.Empty(Apply(app, AdScreenType.Default));
    });

    /// <summary>
    /// In the lists the index is the slot and the value the network, where 0 is none, 1 is MAX and
    /// 3 is AdMob. So [0, 1] puts a MAX banner in slot 1, the bottom.
    /// </summary>
    [Fact]
    public void A_slot_that_passes_to_another_network_is_cleared_of_the_first() => Scenario.Run(app =>
    {
        app.StartAds((Key, """
            {"data": {
              "Menu": {"screenInfos": {"0": {"banners": [0, 1], "mrecs": [0, 0, 1]}}},
              "Setting": {"screenInfos": {"0": {"banners": [0, 3], "mrecs": [0, 0, 3]}}},
              "Gameplay": {"screenInfos": {"0": {"banners": [0, 2, 0, 0, 0, 0, 1], "mrecs": [0, 0, 0, 0, 0, 1]}}}
            }}
            """));

        Assert.Equal(["MAX Banner Bottom", "MAX Mrec Center"], Apply(app, AdScreenType.Menu));
        // AdMob shows the banner but no MREC, and the MAX MREC in the centre must go although
        // nothing takes its place.
        Assert.Equal(["AdMob Banner Bottom"], Apply(app, AdScreenType.Setting));

        // A network without an adapter, and values beyond the last slot.
        Assert.Empty(Apply(app, AdScreenType.Gameplay));
    });

    [Fact]
    public void Progress_picks_the_layout_and_a_missing_screen_costs_the_others_nothing() => Scenario.Run(app =>
    {
        app.StartAds((Key, """
            {"data": {"Menu": {"screenInfos": {"10": {"banners": [0, 0]}, "2": {"banners": [0, 1]}, "5": {"banners": [0, 3]}}}}}
            """));

        // The highest key not above the stage wins, so stage 7 takes 5 and stage 25 takes 10.
        // Stages 0 and 1 lie below all keys and take the lowest, 2. The keys are compared as
        // numbers, as text would put 10 before 2.
        Assert.Equal([2, 2, 2, 5, 5, 10, 10], new[] { 0, 1, 2, 5, 7, 10, 25 }.Select(stage =>
        {
            PlayerDataModel.StageCurrent = stage;
            return AdScreenConfig.Instance.GetCurrentMScreenInfo(AdScreenType.Menu);
        }));

        PlayerDataModel.StageCurrent = 0;
        Assert.Single(Apply(app, AdScreenType.Menu));
        // The document has no Gameplay screen. Its views are cleared, and Menu must still work
        // when it comes back.
        Assert.Empty(Apply(app, AdScreenType.Gameplay));
        Assert.Single(Apply(app, AdScreenType.Menu));
    });

    [Fact]
    public void Without_layouts_banners_go_by_mode() => Scenario.Run(app =>
    {
        // Set before the start, so that no layout places a banner first.
        Mediator.adScreenConfig = false;
        app.StartAds();

        Mediator.ReShowBannerCurrent();
        Assert.Equal(["MAX Banner Bottom"], app.AdViews);
        Mediator.ShowBanner(false, BannerShowMode.DUAL);
        Assert.Empty(app.AdViews);
        // Hiding also resets the mode, so DUAL is not remembered as the mode to show again.
        Assert.Equal(BannerShowMode.NONE, Mediator.GetBannerShowMode());
    });

    private static string[] Apply(App app, AdScreenType screen)
    {
        Mediator.ShowAdScreen(screen);
        app.Run(1);
        return app.AdViews;
    }
}
