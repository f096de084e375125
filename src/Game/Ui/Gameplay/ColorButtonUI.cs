using PocketToys.Game.Weapons.Saber;

namespace PocketToys.Game.Ui.Gameplay;

/// <summary>Opens and closes the blade's palette, and closes it when the blade is interrupted or replaced.</summary>
public sealed class ColorButtonUI : ButtonUI
{
    public required SceneObject colorPallete;

    private bool isOn;

    protected override void Started() => Close();

    protected override void Enabled()
    {
        base.Enabled();
        SaberController.OnSaberInterupted += Close;

        // A new blade has not heard the palette open, and would stay dark under it.
        PlayerPrefsManager.OnSaberSelectedChanged += Close;
    }

    protected override void Disabled()
    {
        base.Disabled();
        SaberController.OnSaberInterupted -= Close;
        PlayerPrefsManager.OnSaberSelectedChanged -= Close;
    }

    protected override void OnButtonClick()
    {
        base.OnButtonClick();
        colorPallete.SetActive(isOn = !isOn);
    }

    private void Close() => colorPallete.SetActive(isOn = false);
}
