/*
 * Gives the three mode buttons one click path, in which they differ only by the mode handed to the
 * base constructor.
 */
namespace PocketToys.Game.Ui.Menu;

/// <summary>Stores its mode and opens that mode's collection behind the transition screen.</summary>
public abstract class GameModeButtonUI(GameMode mode) : ButtonUI
{
    protected override void OnButtonClick()
    {
        // Set first, so that the base click handling and the scene load both find the new mode.
        PlayerPrefsManager.GameModeSelected = mode;
        base.OnButtonClick();
        GameManager.Instance.LoadScene((int)SceneName.Collection, hasTransition: true, AdScreenType.Menu);
    }
}

public sealed class VapeModeButtonUI() : GameModeButtonUI(GameMode.Vape);

public sealed class GunModeButtonUI() : GameModeButtonUI(GameMode.Gun);

public sealed class SaberModeButtonUI() : GameModeButtonUI(GameMode.Saber);
