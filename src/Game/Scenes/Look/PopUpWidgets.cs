namespace PocketToys.Game.Scenes.Look;

/// <summary>The parts of a pop-up: a shade that takes all input, a card on it, and the card's usual contents.</summary>
internal static class PopUpWidgets
{
    extension(SceneObject node)
    {
        /// <summary>A hidden shade over the whole screen.</summary>
        public SceneObject Shade(string name) => node.Child(name).Hidden().Filled(Theme.Shade).With(new Backdrop());

        public SceneObject Card(string name, float height) =>
            node.Child(name).At(Anchors.Center, 0, Theme.PopUpHeight, 880, height).Plate(Color.Hex(0x1C2138), 64);

        /// <summary>Fills the upper 570 units of a card with a lit icon, a heading and a sentence.</summary>
        public SceneObject Notice(string icon, Color accent, string heading, string sentence)
        {
            var emblem = node.Child("Emblem").At(Anchors.Top, 0, -180, 220, 220);
            emblem.Child("Light").Inset(-90).Glow(accent.WithAlpha(0.5f));
            emblem.Child("Disc").Picture("shapes/disc", Theme.Night.WithAlpha(0.8f)).Picture("shapes/ring", accent);
            emblem.Child("Icon").Inset(48).Picture(icon, accent);
            node.Child("Heading").At(Anchors.Top, 0, -375, 780, 90).Label(heading, Theme.Heading, Theme.Ink);
            node.Child("Sentence").At(Anchors.Top, 0, -485, 740, 120).Label(sentence, Theme.Body, Theme.Muted);
            return node;
        }

        /// <summary>The cross in a card's upper-right corner.</summary>
        public SceneObject CloseButton(string name) => node.RoundButton(name, "icons/close", Anchors.TopRight, -92, -92, 104);
    }
}
