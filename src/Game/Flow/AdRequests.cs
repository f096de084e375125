using PocketToys.Game.Ui.Dialogs;

namespace PocketToys.Game.Flow;

/// <summary>The three things that the game's screens ask of the ads controller.</summary>
internal static class AdRequests
{
    /// <summary>Sets the layout of banners and MRECs.</summary>
    public static void ShowScreen(AdScreenType screen) => AdsController.Instance.ShowAdScreen(screen);

    /// <summary>Offers a break for an interstitial. Whatever it gates happens at once.</summary>
    public static void ShowInterstitial(InterstitialPositionType placement) =>
        AdsController.Instance.ShowInters2(null, placement.ToString());

    /// <summary>Shows a rewarded video. The grant may run after the asking screen has been left.</summary>
    public static void ShowRewarded(RewardedPositionType placement, Action grant) => AdsController.Instance.ShowReward2(
        _ => ReportNoReward(),
        earned => (earned ? grant : ReportNoReward).Invoke(),
        placement.ToString());

    private static void ReportNoReward()
    {
        CheckInternet.Instance?.ShowPopUpVideoRewardNotAvailable();
        EventDispatcher.Instance.PostEvent(EventID.None, "Video reward not available");
    }
}
