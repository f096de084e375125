/*
 * Checks how rewarded videos unlock items, and how stored locks and selections stand up to
 * restarts, unreadable data and panel changes. The unlock tests first take the authored locks from
 * the data assets, then act through the collection or a panel, and finally compare the JSON list
 * in PlayerPrefsManager with the authored locks less the items earned. A badge on a control stands
 * for an item that is still locked.
 */
using System.Text.Json;
using PocketToys.Game.Data;
using PocketToys.Game.Flow;
using PocketToys.Game.State;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Ads.Controller;
using static PocketToys.Tests.Game.Playing;

namespace PocketToys.Tests.Game;

public class UnlockTests
{
    [Fact]
    public void Unlocks_from_the_collection_and_from_the_panel_add_up_and_survive_a_restart() => Scenario.Run(
        app =>
        {
            var authored = AsAuthored(Resources.Require<GunDataManagerSO>().gunDataArray);
            app.OpenCollection("Gun");
            // Opening the collection is enough to store the list, with nothing unlocked yet.
            Assert.Equal(authored(), Stored(PlayerPrefsManager.GunLockList));
            app.Earn("Kestrel");
            Assert.True(app.Shows("guns/kestrel"));

            app.Use("Guns");
            Assert.Equal((false, true), (app.ShowsBadgeOn("Kestrel"), app.ShowsBadgeOn("Baron")));
            app.Earn("Baron");
            Assert.Contains("x 60", app.Texts);
        },
        app =>
        {
            var authored = AsAuthored(Resources.Require<GunDataManagerSO>().gunDataArray);
            app.OpenCollection("Gun");
            // Both unlocks must be there after the restart, the one from the collection and the
            // one from the panel.
            Assert.Equal(authored("Kestrel", "Baron"), Stored(PlayerPrefsManager.GunLockList));
            Assert.Equal((false, true), (app.ShowsBadgeOn("Kestrel"), app.ShowsBadgeOn("Mammoth")));
        });

    [Fact]
    public void A_late_reward_goes_to_the_family_that_was_tapped() => Scenario.Run(app =>
    {
        var authored = AsAuthored(Resources.Require<SaberDataManagerSO>().saberDataArray);
        app.OpenCollection("Blade");
        app.Use("Wyvern");
        // Changes the mode while the video plays. A reward that went by the current mode would
        // land among the guns.
        PlayerPrefsManager.GameModeSelected = GameMode.Gun;
        // Long enough for the video to grant its reward before it is closed.
        app.Run(5.2);
        app.CloseAnyAd();

        Assert.Equal(authored("Wyvern"), Stored(PlayerPrefsManager.SaberLockList));
        // Wyvern has index 2 in its family; the gun selection must stay at 0.
        Assert.Equal((2, 0), (PlayerPrefsManager.SaberSelectedIndex, PlayerPrefsManager.GunSelectedIndex));
    });

    [Fact]
    public void A_video_that_is_closed_early_unlocks_nothing() => Scenario.Run(app =>
    {
        var authored = AsAuthored(Resources.Require<VapeDataManagerSO>().vapeTankDataArray);
        app.Play("Vape", "Slate");
        app.Use("Tank");
        app.Use("Alembic");
        // No time is run after the tap, so the video closes before it has earned anything.
        app.CloseAnyAd();

        Assert.Equal(authored(), Stored(PlayerPrefsManager.VapeTankLockList));
        Assert.Equal(0, PlayerPrefsManager.VapeTankSelectedIndex);
        Assert.True(app.ShowsBadgeOn("Alembic"));
    });

    /// <summary>
    /// The first list can be read, so Lagoon, the third item, takes its lock from it. Circuit lies
    /// beyond its three entries and keeps its authored lock. The other two texts, one cut short and
    /// one null, yield no list, so Lagoon falls back to its authored state, unlocked.
    /// </summary>
    [Theory]
    [InlineData("[false,false,true]", true)]
    [InlineData("[false,", false)]
    [InlineData("null", false)]
    public void State_from_another_release_gives_way_to_the_items_own(string locks, bool isThirdLocked) => Scenario.Run(app =>
    {
        (PlayerPrefsManager.VapeBoxLockList, PlayerPrefsManager.VapeTankSelectedIndex) = (locks, 99);
        // This index lies below the range and the 99 above it; the scene must still open, with the
        // crystal tank.
        PlayerPrefsManager.BackgroundSelectedIndex = -1;
        app.Play("Vape", "Slate");
        app.Use("Device");

        Assert.True(app.Shows("vape/tank-crystal"));
        Assert.Equal((isThirdLocked, true), (app.ShowsBadgeOn("Lagoon"), app.ShowsBadgeOn("Circuit")));
    });

    [Fact]
    public void Every_vape_panel_changes_its_item_and_closes_its_neighbour() => Scenario.Run(app =>
    {
        app.Play("Vape", "Slate");
        // Four pairs of a panel's button and an item in it. No panel is closed by hand, so each
        // has to make way for the next.
        Array.ForEach(["Device", "Apex", "Tank", "Globe", "Juice", "Lemon", "Scene", "Hangar"], app.Use);

        Assert.True(app.Shows("vape/box-apex") && app.Shows("vape/tank-globe"));
        Assert.Equal("backgrounds/hangar", app.Shown("Background")!.Get<Image>().Sprite!.Name);
        Assert.Equal(Color.Hex(0xFFE14D), app.Shown("Juice level")!.FindInChildren<Image>()!.Material.GetColor("_BaseColor"));
        Assert.False(app.Shows("Device panel") || app.Shows("Juice panel"));
        // One placement for Play, then two per panel: the icon when it opens and the item when it
        // is picked.
        Assert.Equal(
            ["Play", "C_devices_icon", "C_devices", "C_tank_icon", "C_tank", "C_Juice_icon", "C_Juice", "C_Bgr_icon", "C_Bgr"],
            app.Placements);
        Assert.Equal(AdScreenType.Gameplay, AdsController.Instance.currentAdScreenType);

        app.Use("Zoom");
        // A 1 s draw would normally take a tenth of the juice; while zoomed it must take none.
        app.Hold(Toy, 1);
        Assert.Equal((false, 1), (app.Shows("Tank"), PlayerPrefsManager.CurrentJuiceProportion));
        app.Use("Zoom");
        Assert.True(app.Shows("Tank panel") && !app.Shows("Device panel"));
    });

    /// <summary>A family's locks as its items are authored, but for the items named, which are unlocked.</summary>
    private delegate bool[] Locks(params string[] unlocked);

    // Taken before any panel is built, since the panels keep the items' flags in step with the stored list.
    private static Locks AsAuthored(LockableDataSO[] items)
    {
        // Copies the flags into an array of its own, so later changes to the items do not alter
        // the expectation.
        bool[] locks = [.. items.Select(item => item.rewardLock)];
        // Naming an item can only unlock it. With no names the result is the authored list.
        return unlocked => [.. items.Select((item, i) => locks[i] && !unlocked.Contains(item.name))];
    }

    private static bool[] Stored(string locks) => JsonSerializer.Deserialize<bool[]>(locks)!;
}
