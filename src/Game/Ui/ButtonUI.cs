namespace PocketToys.Game.Ui;

/// <summary>The base of the game's tappable controls: binds the button on its object, and plays the tap sound.</summary>
public abstract class ButtonUI : Component
{
    private Button button = null!;

    protected override void Created() => button = Owner.Get<Button>();

    protected override void Enabled() => button.Clicked += OnButtonClick;

    protected override void Disabled() => button.Clicked -= OnButtonClick;

    protected virtual void OnButtonClick() => AudioManager.Instance.PlaySound(Sound.Tap);
}
