/*
 * Builds three displays under one root and hands them to a single VorlanAdCover: a card that
 * announces an ad break, a full cover, and an update card with its button. Nothing here decides
 * when they appear or what the countdowns read. The component gets the nodes, both countdown texts
 * and the button, so it is added only once they exist.
 */
using PocketToys.Game.Scenes.Look;

namespace PocketToys.Game.Scenes.Overlays;

/// <summary>The look of the SDK's ad cover, ad break and force-update pop-up.</summary>
internal static class AdCoverOverlay
{
    private static TextStyle Countdown => new(150, FontWeight.Bold);

    public static void Build(SceneObject root)
    {
        root.DrawOrder = DrawOrders.AdCover;

        var adBreak = root.Shade("Ad break");
        var breakCard = adBreak.Card("Card", 800).Notice("icons/video", Theme.Gold, "Ad break", "A short ad is coming up.");
        var breakCount = breakCard.Child("Countdown").At(Anchors.Bottom, 0, 150, 400, 180).Label("", Countdown, Theme.Gold);

        // The lower half stays free for the MREC of the ad template.
        var cover = root.Child("Cover").Hidden().Picture("ui/stage").With(new Backdrop());
        cover.Child("Title").At(Anchors.Center, 0, 720, 600, 280).Picture("ui/title");
        cover.Child("Status").At(Anchors.Center, 0, 460, 900, 70).Label("Back in a moment", Theme.Action, Theme.Ink);
        // Hidden in its own right as well as through the cover: showing the cover alone leaves the
        // title and status without a countdown.
        var coverCount = cover.Child("Countdown").Hidden().At(Anchors.Center, 0, 260, 400, 180).Label("", Countdown, Theme.Gold);

        var update = root.Shade("Update pop-up");
        var updateCard = update.Card("Card", 800)
            .Notice("icons/next", Theme.Gold, "Update needed", "Get the latest version to play on.");

        root.Add(new VorlanAdCover
        {
            adCover = cover,
            coverTxt = coverCount.Get<Text>(),
            adBreak = adBreak,
            adBreakTxt = breakCount.Get<Text>(),
            updatePopup = update,
            updateBtn = updateCard.WideButton("Update", "icons/next", Theme.Gold, 140).Get<Button>(),
        });
    }
}
