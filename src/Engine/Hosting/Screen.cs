namespace PocketToys.Engine.Hosting;

/// <summary>The screen as the game sees it: one pixel to a canvas unit, counted from the lower-left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 2160;

    /// <summary>Pixels to a density-independent pixel (dp).</summary>
    public const float Density = 3;

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>Asks the host to keep the display from going to sleep.</summary>
    public static bool NeverSleeps { get; set; }
}
