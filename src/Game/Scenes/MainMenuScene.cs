/*
 * Builds the menu's tree in one pass: the backdrop goes on the scene root, while the title, mode
 * cards and settings button go into a child that carries SafeAreaCustom. The settings overlay
 * comes last, as a sibling of that child and not inside it.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Scenes.Overlays;
using PocketToys.Game.Ui.Menu;
using PocketToys.Sdk.Device;

namespace PocketToys.Game.Scenes;

/// <summary>The title and a card for each game mode.</summary>
internal static class MainMenuScene
{
    public static void Build(SceneObject scene)
    {
        scene.Picture("ui/stage").Add(new MainMenuUI());

        var screen = scene.Child("Screen").With(new SafeAreaCustom());
        screen.Child("Title").At(Anchors.Center, 0, 700, 840, 392).Picture("ui/title");
        screen.ModeCard(GameMode.Vape, 230).Tappable(56).Add(new VapeModeButtonUI());
        screen.ModeCard(GameMode.Gun, -210).Tappable(56).Add(new GunModeButtonUI());
        screen.ModeCard(GameMode.Saber, -650).Tappable(56).Add(new SaberModeButtonUI());
        screen.SettingsButton();

        SettingsOverlay.Build(scene.Child("Settings overlay"));
    }
}
