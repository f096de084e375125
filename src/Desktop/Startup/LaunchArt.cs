using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Windowing;
using PocketToys.Game.Scenes;

namespace PocketToys.Desktop.Startup;

/// <summary>
/// The slowest pictures of the loading screen, rasterised while the window's renderer is being made: the window waits
/// for all of the first frame's art before it shows.
/// </summary>
internal sealed class LaunchArt
{
    private const int LongestSide = 4090;

    private LaunchArt(Texture texture, PixelSize size)
    {
        (Artwork, Size) = (new SvgArtwork(texture), size);
        Pixels = Task.Run(() => Artwork.Rasterise(size));
    }

    /// <summary>Its file stays read for the other sizes that the launch may ask for.</summary>
    public SvgArtwork Artwork { get; }

    /// <summary>The size that the first frame will ask for: fitted in its box, as large as the window makes that.</summary>
    public PixelSize Size { get; }

    public Task<Pixels> Pixels { get; }

    /// <summary>Begins the pictures for a window of that size in pixels. The game loop must have been started.</summary>
    public static LaunchArt[] Begin(int windowWidth, int windowHeight)
    {
        var scale = new Viewport(windowWidth, windowHeight).Scale;
        return Array.ConvertAll(GameScenes.FirstPictures, picture =>
        {
            var sprite = Sprite.Load(picture.Sprite);
            var canvasSize = sprite.Size * Math.Min(picture.Box.X / sprite.Size.X, picture.Box.Y / sprite.Size.Y);
            var size = Vector2.Clamp(Vector2.Round(canvasSize * scale), Vector2.One, new Vector2(LongestSide));
            return new LaunchArt(sprite.Texture!, new PixelSize((int)size.X, (int)size.Y));
        });
    }
}
