/*
 * Toggles between the normal and the zoomed view, hiding or showing the side controls and passing
 * the new state on through GameManager.
 */
namespace PocketToys.Game.Ui.Gameplay;

/// <summary>Clears the side controls away for a closer look at the toy, and brings them back.</summary>
public sealed class ZoomButtonUI : ButtonUI
{
    public required Transform leftUI;
    public required Transform rightUI;

    private bool active;

    public void ShowUI() => SetSideControlsActive(true);

    public void HideUI() => SetSideControlsActive(false);

    protected override void Started() => active = false;

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        // This is still the state before the click: the first click finds false, hides the
        // controls and announces true.
        if (active)
            ShowUI();
        else
            HideUI();

        active = !active;
        GameManager.OnZoomButtonClick(active);
    }

    private void SetSideControlsActive(bool isActive)
    {
        // The button skips itself, or it would vanish and could not bring the controls back.
        foreach (var control in leftUI.Children.Concat(rightUI.Children).Where(control => control != Transform))
            control.Owner.SetActive(isActive);
    }
}
