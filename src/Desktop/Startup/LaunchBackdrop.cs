using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Windowing;

namespace PocketToys.Desktop.Startup;

/// <summary>
/// The picture behind every screen of the launch, rasterised while the window's renderer is being made. It is the
/// slowest picture of the first frame, which the window waits for before it shows.
/// </summary>
internal sealed class LaunchBackdrop
{
    private const string SpriteName = "ui/stage";
    private const int LongestSide = 4090;

    private LaunchBackdrop(Texture texture, PixelSize size)
    {
        (Artwork, Size) = (new SvgArtwork(texture), size);
        Pixels = Task.Run(() => Artwork.Rasterise(size));
    }

    /// <summary>Its file stays read for the other sizes that the launch may ask for.</summary>
    public SvgArtwork Artwork { get; }

    /// <summary>The size that the first frame will ask for: the canvas's, as large as fits in the window.</summary>
    public PixelSize Size { get; }

    public Task<Pixels> Pixels { get; }

    /// <summary>Begins the picture for a window of that size in pixels. The game loop must have been started.</summary>
    public static LaunchBackdrop Begin(int windowWidth, int windowHeight)
    {
        var sprite = Sprite.Load(SpriteName);
        var canvasSize = sprite.Size * Math.Min(Screen.Width / sprite.Size.X, Screen.Height / sprite.Size.Y);
        var size = Vector2.Clamp(
            Vector2.Round(canvasSize * new Viewport(windowWidth, windowHeight).Scale), Vector2.One, new Vector2(LongestSide));
        return new LaunchBackdrop(sprite.Texture!, new PixelSize((int)size.X, (int)size.Y));
    }
}
