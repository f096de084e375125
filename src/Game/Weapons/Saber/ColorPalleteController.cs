/*
 * Turns the slider position into a fully saturated colour and sends it, with the palette's opening
 * and closing, through static events.
 */
namespace PocketToys.Game.Weapons.Saber;

/// <summary>The blade's hue slider. It always opens on red.</summary>
public sealed class ColorPalleteController : Component
{
    public required Slider colorSlider;

    public static event Action<Color>? onColorChange;
    public static event Action<bool>? onPalleteTurnOn;

    protected override void Started() => (colorSlider.MinValue, colorSlider.MaxValue, colorSlider.Value) = (0, 1, 1);

    protected override void Enabled()
    {
        colorSlider.Value = 1;
        colorSlider.ValueChanged += PickHue;
        onPalleteTurnOn?.Invoke(true);
        // The slider was set before the subscription, so this call announces the opening colour.
        // Hue 1 is the same red as hue 0.
        PickHue(1);
    }

    protected override void Disabled()
    {
        colorSlider.ValueChanged -= PickHue;
        onPalleteTurnOn?.Invoke(false);
    }

    private static void PickHue(float hue) => onColorChange?.Invoke(Color.FromHsv(hue, 1, 1));
}
