using PocketToys.Desktop.Rasters;
using SkiaSharp;
using static SDL.SDL3;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class RasterCacheTests : IDisposable
{
    // A stock of one canvas: 10,000 pixels.
    private static readonly Vector2 Canvas = new(100, 100);

    private readonly SDL.SDL_Surface* window = SDL_CreateSurface(100, 100, SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
    private readonly SDL.SDL_Renderer* surface;
    private readonly RasterCache cache;
    private long shownBatch;

    public RasterCacheTests()
    {
        surface = SDL_CreateSoftwareRenderer(window);
        cache = new RasterCache(surface, isPremultiplied: true);
    }

    public void Dispose()
    {
        cache.Dispose();
        SDL_DestroyRenderer(surface);
        SDL_DestroySurface(window);
    }

    [Fact]
    public void A_gone_screen_s_art_goes_when_the_frame_does_not_ask_for_it_but_what_the_window_shows_stays()
    {
        var (shown, older, newer, next) = (new Square(), new Square(), new Square(), new Square());
        Make(shown, 40).LastShownBatch = shownBatch = 1;
        Make(older, 60);
        Make(newer, 80);

        // 62 × 62 and 82 × 82 pixels, with their borders, are more than the stock: the one used longer ago goes.
        Ask(shown, 40);
        cache.DropUnasked(isHurried: false);
        Assert.Equal((1, 0, 1), (shown.Rasters.Count, older.Rasters.Count, newer.Rasters.Count));

        // While new art is made, the stock goes too.
        Ask(next, 10);
        cache.DropUnasked(isHurried: false);
        Assert.Equal((1, 0), (shown.Rasters.Count, newer.Rasters.Count));

        // Once another picture is on the window, the last one's art is as any other.
        shownBatch = 2;
        Ask(next, 10);
        cache.DropUnasked(isHurried: true);
        Assert.Empty(shown.Rasters);
    }

    [Fact]
    public void Art_that_is_made_elsewhere_is_waited_for_and_taken_not_made_again()
    {
        var (backdrop, made) = (new Square(), new TaskCompletionSource<Pixels>());
        cache.Adopt(backdrop, new PixelSize(50, 50), made.Task);
        Assert.Null(Ask(backdrop, 50));
        Assert.True(cache.HasGaps);

        made.SetResult(new Square().Rasterise(new PixelSize(50, 50)));
        Raster? taken = null;
        Assert.True(SpinWait.SpinUntil(() => (taken = Ask(backdrop, 50)) is not null, TimeSpan.FromMinutes(2)));
        Assert.Equal((new PixelSize(50, 50), 0), (taken!.Size, backdrop.Rasterised));
        Assert.Single(backdrop.Rasters);
    }

    [Fact]
    public void Soft_pictures_keep_a_texture_of_their_own_where_sharp_ones_of_their_size_share_the_atlas()
    {
        var (sharp, soft) = (new Square(), new Square());
        Assert.True(Make(sharp, 40).IsPacked);
        Assert.False(Make(soft, 40, isSoft: true).IsPacked);
    }

    private Raster? Ask(Artwork artwork, int side, bool isSoft = false)
    {
        cache.BeginFrame(Canvas, shownBatch, hasPace: true);
        return cache.Find(artwork, new PixelSize(side, side), isUrgent: true, isSoft);
    }

    /// <summary>Orders the artwork in one frame and has it uploaded in the next, once a worker has made it.</summary>
    private Raster Make(Artwork artwork, int side, bool isSoft = false)
    {
        Assert.Null(Ask(artwork, side, isSoft));
        var ordered = Assert.Single(artwork.Rasters);

        // However long a busy machine leaves the worker waiting, no frame passes meanwhile.
        Assert.True(SpinWait.SpinUntil(() => ordered.IsRasterised, TimeSpan.FromMinutes(2)), "The raster was never made.");
        return Assert.IsType<Raster>(Ask(artwork, side, isSoft));
    }

    private sealed class Square : Artwork
    {
        public int Rasterised { get; private set; }

        public override Pixels Rasterise(PixelSize size)
        {
            Rasterised++;
            return new(size, canvas => canvas.Clear(SKColors.Teal));
        }
    }
}
