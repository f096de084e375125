/*
 * Builds the gameplay screen for the stored mode and then keeps it current through static events.
 * Creation sets the background, makes the chosen device and switches on that mode's controls.
 * While the screen is enabled, a changed selection rebuilds or recolours the device, a toy that
 * runs out brings up an offer, and the refill and reload buttons take offers away. Disabled must
 * undo each subscription that Enabled makes.
 */
namespace PocketToys.Game.Ui.Gameplay;

/// <summary>The gameplay screen. It follows the toys and the buttons through their events alone.</summary>
public sealed partial class GameplayUI : Component
{
    public required BackgroundDataManagerSO backgroundDataManagerSO;
    public required Image background;
    public required SceneObject vapeGameplay;
    public required SceneObject gunGameplay;
    public required SceneObject saberGameplay;

    public void InitializeGameplayUI()
    {
        SetBackground();
        SetGameplayUI();
    }

    public void SetBackground() =>
        background.Sprite = backgroundDataManagerSO.GetData(PlayerPrefsManager.BackgroundSelectedIndex).Background;

    /// <summary>
    /// Each branch switches on its own controls and none switches the others off, so the other two
    /// must start inactive.
    /// </summary>
    public void SetGameplayUI()
    {
        switch (PlayerPrefsManager.GameModeSelected)
        {
            case GameMode.Vape:
                // The vape's parts are made with this shared material, so one call colours them
                // all. UpdateJuice replaces the default colour once the juice selection changes.
                SetJuiceColor(defaultColor);
                SetVape();
                vapeGameplay.SetActive(true);
                break;
            case GameMode.Gun:
                SetGun();
                gunGameplay.SetActive(true);
                break;
            case GameMode.Saber:
                SetSaber();
                saberGameplay.SetActive(true);
                break;
            // An unknown mode is logged and leaves the screen without a device or controls.
            default:
                GameModes.LogUnknown();
                break;
        }
    }

    protected override void Created() => InitializeGameplayUI();

    /// <summary>
    /// Ends the music that the main menu starts.
    /// </summary>
    protected override void Started() => AudioManager.Instance.StopMusic();

    protected override void Enabled()
    {
        PlayerPrefsManager.OnBackgroundSelectedChanged += SetBackground;
        // A new box or tank rebuilds the whole vape, which also draws a new random tip. A new
        // juice only recolours the material.
        PlayerPrefsManager.OnVapeBoxSelectedChanged += SetVape;
        PlayerPrefsManager.OnVapeTankSelectedChanged += SetVape;
        PlayerPrefsManager.OnVapeJuiceSelectedChanged += UpdateJuice;
        PlayerPrefsManager.OnGunSelectedChanged += SetGun;
        PlayerPrefsManager.OnSaberSelectedChanged += SetSaber;
        PlayerPrefsManager.OnJuiceRanOut += ShowRefillPopUp;
        PlayerPrefsManager.OnCurrentAmmoRanOut += ShowReloadPopUp;
        PlayerPrefsManager.OnCurrentEnergyRanOut += ShowRechargePopUp;
        // Shots change the ammo too, so the handler checks the count before it withdraws anything.
        PlayerPrefsManager.OnCurrentAmmoChanged += WithdrawOffersIfLoaded;
        // The same refill click serves juice and energy, so it closes both pop-ups.
        GameManager.OnRefillButtonClicked += HideRefillPopUp;
        GameManager.OnRefillButtonClicked += HideRechargePopUp;
        GameManager.OnAddBulletClicked += HideReloadPopUp;
        GameManager.OnReloadFullButtonClicked += HideReloadPopUp;
        // The X2 and X3 clicks withdraw everything, including a pop-up that is still waiting,
        // where the plain clicks just hide an open container.
        GameManager.OnX2RefillButtonClicked += WithdrawOffers;
        GameManager.OnX3ReloadButtonClicked += WithdrawOffers;
        GameManager.OnZoomButtonClicked += ZoomCenter;
    }

    /// <summary>
    /// The events are static and outlive this screen: a handler left out here would still be called
    /// on it, and would run twice after the next Enabled.
    /// </summary>
    protected override void Disabled()
    {
        PlayerPrefsManager.OnBackgroundSelectedChanged -= SetBackground;
        PlayerPrefsManager.OnVapeBoxSelectedChanged -= SetVape;
        PlayerPrefsManager.OnVapeTankSelectedChanged -= SetVape;
        PlayerPrefsManager.OnVapeJuiceSelectedChanged -= UpdateJuice;
        PlayerPrefsManager.OnGunSelectedChanged -= SetGun;
        PlayerPrefsManager.OnSaberSelectedChanged -= SetSaber;
        PlayerPrefsManager.OnJuiceRanOut -= ShowRefillPopUp;
        PlayerPrefsManager.OnCurrentAmmoRanOut -= ShowReloadPopUp;
        PlayerPrefsManager.OnCurrentEnergyRanOut -= ShowRechargePopUp;
        PlayerPrefsManager.OnCurrentAmmoChanged -= WithdrawOffersIfLoaded;
        GameManager.OnRefillButtonClicked -= HideRefillPopUp;
        GameManager.OnRefillButtonClicked -= HideRechargePopUp;
        GameManager.OnAddBulletClicked -= HideReloadPopUp;
        GameManager.OnReloadFullButtonClicked -= HideReloadPopUp;
        GameManager.OnX2RefillButtonClicked -= WithdrawOffers;
        GameManager.OnX3ReloadButtonClicked -= WithdrawOffers;
        GameManager.OnZoomButtonClicked -= ZoomCenter;
    }
}
