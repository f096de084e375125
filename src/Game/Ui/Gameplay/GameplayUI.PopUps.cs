/*
 * Offers a refill, reload or recharge when a toy runs out, and takes such offers back. An offer
 * first passes CheckShowSuggestMode, which may put the suggestion of another mode in front of it;
 * then it waits for PopUpDelay and opens its container. The three offers share one pending
 * routine. Showing and hiding also switch the ad layout, between Popup1 and Menu.
 */
using PocketToys.Game.Ui.Dialogs;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Game.Ui.Gameplay;

public sealed partial class GameplayUI
{
    private const float PopUpDelay = 1;

    public required SceneObject refillContainer;
    public required SceneObject reloadContainer;
    public required SceneObject rechargeContainer;
    public required Transform refillPopUp;
    public required Transform reloadPopUp;
    public required Transform rechargePopUp;
    public required SuggestModePanel suggestModePanel;

    /// <summary>
    /// Kept so that WithdrawOffers can stop a pop-up that has not opened yet.
    /// </summary>
    private Routine? pendingPopUp;

    public void ShowRefillPopUp() => Offer(refillContainer, refillPopUp);

    public void ShowReloadPopUp() => Offer(reloadContainer, reloadPopUp);

    public void ShowRechargePopUp()
    {
        Log.Info("Char");
        Offer(rechargeContainer, rechargePopUp);
    }

    public void HideRefillPopUp() => Hide(refillContainer);

    public void HideReloadPopUp() => Hide(reloadContainer);

    public void HideRechargePopUp() => Hide(rechargeContainer);

    /// <summary>Runs the callback at once or, late enough after launch, once the player declines the next mode.</summary>
    public void CheckShowSuggestMode(Action? callback)
    {
        double suggestFrom = RemoteConfigManager.GetDouble(RemoteConfigManagerI.RC_TIME_SUGGEST_MODE);
        // Zero or a negative value turns the suggestion off. With 120, an offer at a real time of
        // 90 goes straight to the callback, and one at 121 meets the panel first.
        if (suggestFrom > 0 && suggestFrom < Clock.RealTime)
        {
            Log.Info("Suggest");
            AdRequests.ShowScreen(AdScreenType.Popup1);
            suggestModePanel.Show(true);
            // The waiting offer is handed to the close button, while the other button gets
            // NextGameMode and leaves the offer behind.
            suggestModePanel.closeSuggestModeButtonUI.SetCallBackAction(callback);
            suggestModePanel.nextModeButtonUI.SetCallBackAction(NextGameMode);
        }
        else
        {
            Log.Info("No Suggest");
            callback?.Invoke();
        }
    }

    public void NextGameMode()
    {
        AdRequests.ShowScreen(AdScreenType.Collection);
        PlayerPrefsManager.GameModeSelected = PlayerPrefsManager.GameModeSelected.Next();
        GameManager.Instance.LoadScene((int)SceneName.Collection, hasTransition: false, AdScreenType.Menu);
    }

    private static void Hide(SceneObject popUpContainer)
    {
        popUpContainer.SetActive(false);
        AdRequests.ShowScreen(AdScreenType.Menu);
    }

    private void Offer(SceneObject popUpContainer, Transform popUp) => CheckShowSuggestMode(() =>
    {
        // A request made while another pop-up is waiting is dropped, not queued, even if it is for
        // a different container.
        if (pendingPopUp is not { IsRunning: true })
            pendingPopUp = this.CallWithDelay(() => Show(popUpContainer, popUp), PopUpDelay);
    });

    private void Show(SceneObject popUpContainer, Transform popUp)
    {
        // The suggestion may still be open from the step before, so it makes way for the offer
        // here.
        suggestModePanel.Show(false);
        popUpContainer.SetActive(true);
        AdRequests.ShowScreen(AdScreenType.Popup1);
        PlayAnimation(popUp);
        AudioManager.Instance.PlaySound(Sound.Notify);
    }

    // The only ways out of these pop-ups set the toy to its normal amount or less, which would take a reward away again.
    private void WithdrawOffers()
    {
        // Stopped before the containers are hidden, or a waiting pop-up would still open
        // afterwards.
        pendingPopUp?.Stop();
        ReadOnlySpan<SceneObject> offers = [suggestModePanel.container, refillContainer, reloadContainer, rechargeContainer];
        foreach (var offer in offers)
        {
            // Hide also sets the menu's ad layout, so it runs just for an offer that is really
            // open.
            if (offer.IsActive)
                Hide(offer);
        }
    }

    // The last shots can be fired while a reload is already on its way.
    private void WithdrawOffersIfLoaded()
    {
        // At zero the reload offer has to stay; from one shot upwards there is nothing left to
        // offer.
        if (PlayerPrefsManager.CurrentAmmo > 0)
            WithdrawOffers();
    }
}
