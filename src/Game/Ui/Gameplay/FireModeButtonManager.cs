/*
 * Keeps the tick icons of a set of fire mode buttons in step with
 * PlayerPrefsManager.FireModeSelected. Creation makes the newest manager the shared Instance,
 * stores automatic mode and then draws the icons. Nothing here listens for a change of mode, so
 * SwitchFireMode must be called again after one.
 */
using PocketToys.Game.Weapons.Gun;

namespace PocketToys.Game.Ui.Gameplay;

/// <summary>Ticks the button of the stored fire mode, which it sets to automatic when it is created.</summary>
public sealed class FireModeButtonManager : Component
{
    public required FireModeButton[] fireModeButtons;
    public required Sprite iconUnticked;
    public required Sprite iconTicked;

    public static FireModeButtonManager Instance { get; private set; } = null!;

    public void SwitchFireMode()
    {
        foreach (var button in fireModeButtons)
        {
            if (button.Mode == PlayerPrefsManager.FireModeSelected)
                SetActive(button);
            else
                ClearActive(button);
        }
    }

    public void SetActive(FireModeButton button) => button.SetIcon(iconTicked);

    public void ClearActive(FireModeButton button) => button.SetIcon(iconUnticked);

    protected override void Created()
    {
        if (Instance.IsPresent)
        {
            Log.Error("There are more than 1 Fire Mode Button Manager!");
            Log.Info($"Instance = {Instance}");
            // The newer manager wins: the older one is destroyed before Instance is overwritten.
            Instance.Destroy();
        }

        Instance = this;
        // Stored before the icons are drawn, because SwitchFireMode compares each button with the
        // stored mode.
        PlayerPrefsManager.FireModeSelected = FireMode.Auto;
        SwitchFireMode();
    }
}
