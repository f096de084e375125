/*
 * Turns a tap into a stored fire mode and then tells FireModeButtonManager to switch. It binds its
 * button directly instead of deriving from ButtonUI, whose click handler plays the sound.
 */
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Ui.Gameplay;

/// <summary>Stores its fire mode, without a tap sound.</summary>
public sealed class FireModeButton : Component
{
    public required FireMode fireMode;
    public required Image icon;

    private Button button = null!;

    public FireMode Mode => fireMode;

    public void SetIcon(Sprite newIcon) => icon.Sprite = newIcon;

    protected override void Created() => button = Owner.Get<Button>();

    protected override void Enabled() => button.Clicked += OnButtonClick;

    protected override void Disabled() => button.Clicked -= OnButtonClick;

    private void OnButtonClick()
    {
        // Stored first, so OnFireModeChanged handlers and then the manager run with the new mode
        // in place.
        PlayerPrefsManager.FireModeSelected = fireMode;
        FireModeButtonManager.Instance.SwitchFireMode();
    }
}
