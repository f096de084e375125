/*
 * Connects a tap to a rewarded video and hands Grant to AdRequests as the callback instead of
 * calling it here. The concrete buttons supply the placement and the GameManager call that
 * delivers the reward.
 */
namespace PocketToys.Game.Ui.AdButtons;

/// <summary>Shows a rewarded video, and grants only once it is earned.</summary>
public abstract class RewardedButtonUI(RewardedPositionType placement) : ButtonUI
{
    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        AdRequests.ShowRewarded(placement, Grant);
    }

    /// <summary>
    /// Runs from the ad callback, possibly well after the tap, so it should not rely on state that
    /// was current at the click.
    /// </summary>
    protected abstract void Grant();
}

public sealed class ReloadButtonUI() : RewardedButtonUI(RewardedPositionType.ReloadFull)
{
    protected override void Grant() => GameManager.OnReloadFullButtonClick();
}

public sealed class X2RefillButtonUI() : RewardedButtonUI(RewardedPositionType.xJuice)
{
    protected override void Grant()
    {
        Log.Info("Reward - xJuice");
        GameManager.OnX2RefillButtonClick();
    }
}

public sealed class X3ReloadButtonUI() : RewardedButtonUI(RewardedPositionType.xGun)
{
    protected override void Grant()
    {
        Log.Info("Reward - xGun");
        GameManager.OnX3ReloadButtonClick();
    }
}
