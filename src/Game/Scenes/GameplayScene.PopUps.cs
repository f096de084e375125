/*
 * Builds the gameplay scene's pop-ups: one for each mode's empty supply, and one that suggests the
 * next toy. The first three return their shade and their card separately, because GameplayUI takes
 * the two as different members. All of them start hidden, since Shade makes a hidden object.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Ui.AdButtons;
using PocketToys.Game.Ui.Dialogs;

namespace PocketToys.Game.Scenes;

internal static partial class GameplayScene
{
    private static (SceneObject Container, Transform Card) RefillPopUp(SceneObject scene)
    {
        var container = scene.Shade("Refill pop-up");
        // Notice takes the upper 570 of these 800 units, and the button reaches from 72 to 208
        // above the bottom, which leaves 22 between them.
        var card = container.Card("Card", 800)
            .Notice("icons/juice", ModeLook.Vape.Accent, "Out of juice", "The tank has run dry.");
        card.WideButton("Refill", "icons/juice", ModeLook.Vape.Accent, 140).Add(new RefillButtonUI());
        return (container, card.Transform);
    }

    private static (SceneObject Container, Transform Card) ReloadPopUp(SceneObject scene)
    {
        var container = scene.Shade("Reload pop-up");
        // Taller by 170 than a card with one button. The upper button spans 237 to 373 above the
        // bottom, under a notice that ends at 400.
        var card = container.Card("Card", 970).Notice(
            "icons/magazine", ModeLook.Gun.Accent, "Out of ammo", "Watch a video for a full magazine, or take a few rounds.");
        card.WideButton("Full reload", "icons/video", Theme.Gold, 305).Add(new ReloadButtonUI());
        card.WideButton("Add bullets", "icons/bullet", null, 140).Add(new AddBulletButtonUI());
        return (container, card.Transform);
    }

    private static (SceneObject Container, Transform Card) RechargePopUp(SceneObject scene)
    {
        var container = scene.Shade("Recharge pop-up");
        var card = container.Card("Card", 800)
            .Notice("icons/bolt", ModeLook.Saber.Accent, "Out of energy", "The blade has gone dark.");
        card.WideButton("Recharge", "icons/bolt", ModeLook.Saber.Accent, 140).Add(new RechargeButtonUI());
        return (container, card.Transform);
    }

    private static SuggestModePanel SuggestModePanel(SceneObject root)
    {
        // The suggestion is fixed when the scene is built. Next wraps around, so the saber
        // suggests the vape.
        var next = PlayerPrefsManager.GameModeSelected.Next();
        var look = ModeLook.Of(next);
        var container = root.Shade("Suggestion pop-up");
        var card = container.Card("Card", 1040);
        card.Child("Heading").At(Anchors.Top, 0, -110, 780, 90).Label("Try another toy?", Theme.Heading, Theme.Ink);
        // Reaches down to 660 from the card's top, and the accept button begins at 667, so neither
        // can grow without moving the other.
        card.Child("Toy").At(Anchors.Top, 0, -400, 760, 520).Glow(look.Accent.WithAlpha(0.45f)).Showpiece(next);
        var accept = card.WideButton(look.Invitation, "icons/next", look.Accent, 305);
        var decline = card.WideButton("Keep playing", "icons/play", null, 140);

        // The component sits on the root, which is not hidden here, and holds the hidden shade as
        // its container.
        return root.Add(new SuggestModePanel
        {
            container = container,
            nextModeButtonUI = accept.Add(new NextModeButtonUI()),
            closeSuggestModeButtonUI = decline.Add(new CloseSuggestModeButtonUI()),
        });
    }
}
