/*
 * Asks for an interstitial and then refills through GameManager without passing a callback, so the
 * refill does not hang on the ad's outcome. The two concrete buttons differ only in the ad
 * placement they name.
 */
namespace PocketToys.Game.Ui.AdButtons;

/// <summary>Offers an interstitial and refills the toy at once.</summary>
public abstract class InterstitialButtonUI(InterstitialPositionType placement) : ButtonUI
{
    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        AdRequests.ShowInterstitial(placement);
        GameManager.OnRefillButtonClick();
    }
}

public sealed class RefillButtonUI() : InterstitialButtonUI(InterstitialPositionType.Fill_up);

public sealed class RechargeButtonUI() : InterstitialButtonUI(InterstitialPositionType.Charge);
