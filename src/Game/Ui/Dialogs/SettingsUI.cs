/*
 * Opens the settings pop-up when GameManager raises its static settings event, and closes it from
 * its own button. SettingsButtonUI sits at the other end: it asks GameManager to raise that event,
 * so neither class refers to the other. This component must stay enabled while the container is
 * hidden, since Disabled drops the subscription that reopens it.
 */
namespace PocketToys.Game.Ui.Dialogs;

/// <summary>The settings pop-up, shown by any settings button.</summary>
public sealed class SettingsUI : Component
{
    public required Button closeButton;
    public required SceneObject container;
    public required Transform popUp;

    public void ShowUI()
    {
        // Shrinks the pop-up to zero before the container appears, so it grows into view.
        popUp.ScaleIn();
        container.SetActive(true);
        AdRequests.ShowScreen(AdScreenType.Setting);
    }

    public void HideUI()
    {
        container.SetActive(false);
        AdRequests.ShowScreen(AdScreenType.Menu);
    }

    public void OnCloseButtonClick()
    {
        AudioManager.Instance.PlaySound(Sound.Tap);
        AdRequests.ShowInterstitial(InterstitialPositionType.Close);
        HideUI();
    }

    protected override void Enabled()
    {
        GameManager.OnSettingsButtonClicked += ShowUI;
        closeButton.Clicked += OnCloseButtonClick;
    }

    protected override void Disabled()
    {
        GameManager.OnSettingsButtonClicked -= ShowUI;
        closeButton.Clicked -= OnCloseButtonClick;
    }
}

/// <summary>Opens the settings pop-up.</summary>
public sealed class SettingsButtonUI : ButtonUI
{
    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        // Without a live GameManager the tap just plays its sound.
        if (GameManager.Instance.IsPresent)
            GameManager.OnSettingsButtonClick();
    }
}
