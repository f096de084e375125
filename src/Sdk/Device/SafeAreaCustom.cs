namespace PocketToys.Sdk.Device;

/// <summary>Fits its rectangle to the screen's safe area, once, when its scene starts.</summary>
public sealed class SafeAreaCustom : Component
{
    private RectTransform rectTransform = null!;

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    public void SafeAreaApply()
    {
        rectTransform.AnchorMin = Screen.SafeArea.Min / ScreenSize;
        SafeAreaApplyIOS();
    }

    /// <summary>Fits only the upper-right corner.</summary>
    public void SafeAreaApplyIOS() => rectTransform.AnchorMax = Screen.SafeArea.Max / ScreenSize;

    protected override void Created() => rectTransform = Owner.Rect;

    protected override void Started() => SafeAreaApply();
}
