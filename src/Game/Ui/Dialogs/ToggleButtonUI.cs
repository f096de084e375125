/*
 * Mirrors a stored boolean in a button's sprite. The subclasses supply the delegates that read and
 * write the setting; the base loads once in Created, then flips its own copy on each tap and
 * passes the result to the store delegate. A change made to the setting elsewhere is not picked up
 * while the toggle exists.
 */
namespace PocketToys.Game.Ui.Dialogs;

/// <summary>Shows a stored switch as it is when the toggle is created, and stores each flip.</summary>
public abstract class ToggleButtonUI(Func<bool> load, Action<bool> store) : ButtonUI
{
    public Sprite? on;
    public Sprite? off;

    private Image image = null!;
    private bool isTurnedOn;

    /// <summary>
    /// Changes the picture and the local state without storing anything.
    /// </summary>
    public void SwitchOn() => (image.Sprite, isTurnedOn) = (on, true);

    public void SwitchOff() => (image.Sprite, isTurnedOn) = (off, false);

    protected override void Created()
    {
        base.Created();
        // Must be found before Show, which assigns its sprite.
        image = Owner.Get<Image>();
        Show(load());
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        // Show updates isTurnedOn, so storing has to come second: from on, a tap shows off and
        // then passes false. Swapping the lines would pass the old state.
        Show(!isTurnedOn);
        store(isTurnedOn);
    }

    private void Show(bool isOn)
    {
        if (isOn)
            SwitchOn();
        else
            SwitchOff();
    }
}

public sealed class MusicToggleButtonUI()
    : ToggleButtonUI(() => PlayerPrefsManager.CurrentMusicState, isOn => PlayerPrefsManager.CurrentMusicState = isOn);

public sealed class SoundToggleButtonUI()
    : ToggleButtonUI(() => PlayerPrefsManager.CurrentSoundState, isOn => PlayerPrefsManager.CurrentSoundState = isOn);

public sealed class VibrateToggleButtonUI()
    : ToggleButtonUI(() => PlayerPrefsManager.CurrentVibrateState, isOn => PlayerPrefsManager.CurrentVibrateState = isOn);

public sealed class ScreenFlashToggleButtonUI()
    : ToggleButtonUI(() => PlayerPrefsManager.CurrentScreenFlashState, isOn => PlayerPrefsManager.CurrentScreenFlashState = isOn);

/// <summary>The torch is stored as off whatever the picture shows.</summary>
public sealed class FlashToggleButtonUI()
    : ToggleButtonUI(() => PlayerPrefsManager.CurrentFlashState, _ => PlayerPrefsManager.CurrentFlashState = false);
