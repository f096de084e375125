/*
 * Builds the collection screen for the mode that is selected when the scene loads. The mode's look
 * supplies the heading and the accent, while CollectionUI receives all three item lists, the
 * grid's content node and a template for the cards. The cards are not made here: ItemCard runs as
 * the template's callback and dresses the object that it is given.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Scenes.Overlays;
using PocketToys.Game.Ui.Collection;
using PocketToys.Sdk.Device;

namespace PocketToys.Game.Scenes;

/// <summary>A scrolling grid of the selected mode's items.</summary>
internal static class CollectionScene
{
    public static void Build(SceneObject scene)
    {
        // Read once per build, so the accent, heading and icon size stay as they are until the
        // scene is built again.
        var mode = PlayerPrefsManager.GameModeSelected;
        var look = ModeLook.Of(mode);
        scene.Picture("ui/stage");

        var screen = scene.Child("Screen").With(new SafeAreaCustom());
        screen.Child("Heading").At(Anchors.Top, 0, -114, 660, 100).Label(look.Invitation, Theme.Heading, Theme.Ink);
        screen.TopBar(backTo: SceneName.MainMenu);

        // Ends 162 units above the bottom: 150 for the banner and 12 of air.
        var list = screen.Child("Items").Inset(left: 0, bottom: Theme.BannerRoom + 12, right: 0, top: 210);
        scene.Add(new CollectionUI
        {
            vapeDataManagerSO = Resources.Require<VapeDataManagerSO>(),
            gunDataManagerSO = Resources.Require<GunDataManagerSO>(),
            saberDataManagerSO = Resources.Require<SaberDataManagerSO>(),
            skinRewardExchangeList = new SkinRewardExchangeList(),
            content = list.Grid(new Vector2(480, 610), columns: 2, Theme.Margin, look.Accent),
            buttonUITemplate = new Template("Item", card => ItemCard(card, look.Accent, IconSize(mode))),
        });

        SettingsOverlay.Build(scene.Child("Settings overlay"));
    }

    /// <summary>
    /// Dresses one cell and hands its changeable parts to ItemButtonUI. The caption starts empty,
    /// and the icon has no sprite yet, only a box that it must fit without distortion.
    /// </summary>
    private static void ItemCard(SceneObject card, Color accent, Vector2 iconSize)
    {
        card.Plate(Color.Hex(0x1C2138), 48).Tappable(48);
        card.Child("Light").At(Anchors.Center, 0, 40, 470, 520).Glow(accent.WithAlpha(0.3f));
        card.Add(new ItemButtonUI
        {
            icon = card.Child("Icon").At(Anchors.Center, 0, 44, iconSize.X, iconSize.Y).Add(new Image { PreserveAspect = true }),
            caption = card.Child("Name").At(Anchors.Bottom, 0, 62, 420, 64).Label("", Theme.Action, Theme.Ink).Get<Text>(),
            adIcon = card.VideoBadge(width: 112, inset: 22),
        });
    }

    // A gun's icon will be turned and a blade's shrunk, so each mode needs another box to fill the card.
    private static Vector2 IconSize(GameMode mode) => mode switch
    {
        GameMode.Gun => new(510, 440),
        GameMode.Saber => new(480, 790),
        _ => new(340, 430),
    };
}
