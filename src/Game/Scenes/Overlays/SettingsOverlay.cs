/*
 * Builds the settings card row by row, then gives the shade, the card and its close button to
 * SettingsUI. Row does the shared work: it lays out the icon, name and switch, and attaches the
 * toggle it is handed. The toggle's type is thus the one thing that sets a row's behaviour.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Ui.Dialogs;

namespace PocketToys.Game.Scenes.Overlays;

/// <summary>The settings pop-up with its five switches.</summary>
internal static class SettingsOverlay
{
    public static void Build(SceneObject root)
    {
        var container = root.Shade("Settings pop-up");
        var card = container.Card("Card", 1040);
        card.Child("Heading").At(Anchors.TopLeft, 360, -96, 600, 90).Label("Settings", Theme.Heading.Left(), Theme.Ink);

        Row(card, 0, "Music", "icons/music", new MusicToggleButtonUI());
        Row(card, 1, "Sound", "icons/sound", new SoundToggleButtonUI());
        Row(card, 2, "Vibration", "icons/vibrate", new VibrateToggleButtonUI());
        Row(card, 3, "Screen flash", "icons/screen-flash", new ScreenFlashToggleButtonUI());
        Row(card, 4, "Torch", "icons/torch", new FlashToggleButtonUI());

        var close = card.CloseButton("Close").Get<Button>();
        root.Add(new SettingsUI { container = container, popUp = card.Transform, closeButton = close });
    }

    private static void Row(SceneObject card, int position, string name, string icon, ToggleButtonUI toggle)
    {
        // Rows are 164 apart and 144 high, which leaves a gap of 20. Position 0 lies at -262 and
        // position 4 at -918, so a further row needs more room below.
        var row = card.Child($"{name} row").At(Anchors.Top, 0, -262 - position * 164, 800, 144).Rounded(Theme.Raised, 40);
        row.Child("Icon").At(Anchors.Left, 76, 0, 72, 72).Picture(icon, Theme.Muted);
        row.Child("Name").At(Anchors.Left, 360, 0, 420, 70).Label(name, new TextStyle(48, FontWeight.Medium).Left(), Theme.Ink);

        (toggle.on, toggle.off) = (Sprite.Load("ui/switch-on"), Sprite.Load("ui/switch-off"));
        // The image starts without a sprite; the toggle already holds both of its pictures when it
        // is added.
        row.Child(name).At(Anchors.Right, -118, 0, 180, 104).With(new Image()).Tappable(52).Add(toggle);
    }
}
