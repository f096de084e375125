/*
 * Builds two notice cards inside one shared shade, then gives the shade, the cards and their
 * buttons to CheckInternet, which is added last because it needs references to them all.
 */
using PocketToys.Game.Scenes.Look;
using PocketToys.Game.Ui.Dialogs;

namespace PocketToys.Game.Scenes.Overlays;

/// <summary>The connectivity checker with its two pop-ups.</summary>
internal static class ConnectivityOverlay
{
    public static void Build(SceneObject root)
    {
        root.DrawOrder = DrawOrders.Connectivity;
        var container = root.Shade("Connectivity shade");
        // Each card is hidden separately from the container, so showing the shade does not show
        // either message. Whoever opens a pop-up has to pick the card too.
        var noVideo = container.Card("No video pop-up", 800).Hidden().Notice(
            "icons/video-off", Theme.Gold, "No video reward", "No video was available, or it was closed before its end.");
        var noInternet = container.Card("No internet pop-up", 800).Hidden().Notice(
            "icons/wifi-off", Color.Hex(0xFF6B7A), "No internet", "Check your connection, then try again.");

        root.Add(new CheckInternet
        {
            container = container,
            popUpVideoRewardNotAvailable = noVideo,
            popUpNoInternetConnection = noInternet,
            buttonClosePopUpVideoRewardNotAvailable = noVideo.WideButton("OK", "icons/check", Theme.Ink, 140).Get<Button>(),
            buttonClosePopUpNoInternetConnection = noInternet.WideButton("Try again", "icons/next", Theme.Ink, 140).Get<Button>(),
        });
    }
}
