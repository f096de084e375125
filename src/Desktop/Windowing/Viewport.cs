namespace PocketToys.Desktop.Windowing;

/// <summary>Where the canvas lies in a window: as large as fits, centred, on whole pixels, which count from the top.</summary>
public readonly struct Viewport
{
    public Viewport(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, windowHeight * Screen.Width / Screen.Height));
        int height = width * Screen.Height / Screen.Width;
        Area = new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        Scale = (float)width / Screen.Width;
        CanvasToPixels = new Matrix3x2(Scale, 0, 0, -Scale, Area.Center.X, Area.Center.Y);
        FillsWindow = width == windowWidth && height == windowHeight;
    }

    public Rect Area { get; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale { get; }

    public Matrix3x2 CanvasToPixels { get; }

    public bool FillsWindow { get; }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Area.Center) / new Vector2(Scale, -Scale);
}
