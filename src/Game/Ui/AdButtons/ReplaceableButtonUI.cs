/*
 * Decides on each press whether the player gets an interstitial or a rewarded video. The press is
 * numbered by the subclass, and a rewarded video is chosen if remote configuration both enables
 * replacement and lists that number. The two routes differ in timing: the interstitial route calls
 * Grant straight away, while the rewarded route hands Grant over as a callback.
 */
using PocketToys.Foundation.Serialization;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Game.Ui.AdButtons;

/// <summary>Offers an interstitial, except on the presses that remote configuration picks for a rewarded video.</summary>
public abstract class ReplaceableButtonUI(
    string pressListKey, InterstitialPositionType interstitial, RewardedPositionType rewarded) : ButtonUI
{
    public void ShowInter()
    {
        AdRequests.ShowInterstitial(interstitial);
        Grant();
    }

    public void ShowRewardReplace()
    {
        Log.Info("Show reward replace");
        AdRequests.ShowRewarded(rewarded, Grant);
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        bool mayReplace = RemoteConfigManager.GetBool(RemoteConfigManagerI.RC_REWARD_REPLACE);
        // Evaluated before the switch is tested, so presses are counted even while replacement is
        // off. With the list [2,5], the second and fifth presses are picked; a list that reads as
        // null becomes empty and picks none.
        bool isPicked = ReadPressList().Contains(CountPress());
        if (mayReplace && isPicked)
            ShowRewardReplace();
        else
            ShowInter();
    }

    /// <summary>Counts this press and gives its number since launch, from 1.</summary>
    protected abstract int CountPress();

    protected abstract void Grant();

    private int[] ReadPressList() =>
        UntrustedJson.Read<int[]>(RemoteConfigManager.GetString(pressListKey), $"the press list '{pressListKey}'") ?? [];
}

public sealed class AddBulletButtonUI() : ReplaceableButtonUI(
    RemoteConfigManagerI.RC_RELOAD_POS_REPLACE, InterstitialPositionType.Reload, RewardedPositionType.Reload)
{
    /// <summary>
    /// The counter is static on GameManager, so it carries on when a new scene brings a new button.
    /// </summary>
    protected override int CountPress() => ++GameManager.reloadButtonPress;

    protected override void Grant() => GameManager.OnAddBulletClick();
}

public sealed class BackButtonUI() : ReplaceableButtonUI(
    RemoteConfigManagerI.RC_BACK_POS_REPLACE, InterstitialPositionType.Back, RewardedPositionType.Back)
{
    public required SceneName sceneName;

    protected override int CountPress() => ++GameManager.backButtonPress;

    protected override void Grant() => GameManager.Instance.LoadScene((int)sceneName, hasTransition: false, AdScreenType.Menu);
}
