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
    private readonly ManualResetEventSlim slowOnesGo = new();
    private long shownBatch;

    public RasterCacheTests()
    {
        surface = SDL_CreateSoftwareRenderer(window);
        cache = new RasterCache(surface, isPremultiplied: true);
    }

    public void Dispose()
    {
        slowOnesGo.Set();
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
    public void A_large_picture_is_stood_in_for_by_a_small_copy_until_it_is_ready_and_its_reading_goes_with_its_rasters()
    {
        var (large, icon) = (new Square { IsPreviewed = true, Gate = slowOnesGo }, new Square { IsPreviewed = true });
        shownBatch = 1;
        Assert.Null(Ask(large, 800));
        Assert.Null(cache.Find(icon, new PixelSize(90, 90), isUrgent: true));
        Assert.Single(icon.Rasters);

        // The copy takes a twenty-fifth of the pixels or so, and comes while the picture itself is still being made.
        Raster? shown = null;
        Assert.True(SpinWait.SpinUntil(() => (shown = Ask(large, 800)) is not null, TimeSpan.FromMinutes(2)));
        Assert.Equal((new PixelSize(155, 155), false), (shown!.Size, cache.HasGaps));

        slowOnesGo.Set();
        Assert.True(SpinWait.SpinUntil(() => (shown = Ask(large, 800))!.Size.Width == 800, TimeSpan.FromMinutes(2)));
        Assert.Equal(shown, Assert.Single(large.Rasters));

        Ask(icon, 90);
        cache.DropUnasked(isHurried: true);
        Assert.Equal((0, 1), (large.Rasters.Count, large.Forgotten));
    }

    [Fact]
    public void A_picture_made_alone_for_want_of_room_on_the_atlas_is_made_again_there_once_it_has_room()
    {
        // Squares of 250 pixels, each 254 with its border and ring, fill the page.
        const int Side = 250;
        var fillers = Enumerable.Range(0, RasterAtlas.PageWidth / 254 * (RasterAtlas.PageHeight / 254)).Select(_ => new Square()).ToArray();
        var late = new Square();
        shownBatch = 1;
        Assert.True(SpinWait.SpinUntil(() => AskAll(fillers, Side).All(raster => raster is { IsPacked: true }), TimeSpan.FromMinutes(2)));
        var alone = Make(late, Side);
        Assert.False(alone.IsPacked);

        // The fillers' screen is gone: while the late picture is on the window, it stays there, drawn from its own texture.
        alone.LastShownBatch = shownBatch;
        Ask(late, Side);
        cache.DropUnasked(isHurried: true);
        Raster? moved = null;
        Assert.True(SpinWait.SpinUntil(() => (moved = Ask(late, Side)) is { IsPacked: true }, TimeSpan.FromMinutes(2)));
        Assert.Equal((2, true, true), (late.Rasterised, moved!.Size == alone.Size, alone.IsReady));

        shownBatch = 2;
        Ask(late, Side);
        Assert.Equal((false, moved), (alone.IsReady, Assert.Single(late.Rasters)));
    }

    private Raster?[] AskAll(Artwork[] artworks, int side)
    {
        cache.BeginFrame(Canvas, shownBatch, hasPace: true);
        return Array.ConvertAll(artworks, artwork => cache.Find(artwork, new PixelSize(side, side), isUrgent: true));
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

        public int Forgotten { get; private set; }

        public bool IsPreviewed { get; init; }

        public override bool HasPreview => IsPreviewed;

        /// <summary>Holds back its making at 800 pixels a side until set; smaller sizes come at once.</summary>
        public ManualResetEventSlim? Gate { get; init; }

        public override Pixels Rasterise(PixelSize size)
        {
            if (size.Width == 800)
                Gate?.Wait();

            Rasterised++;
            return new(size, canvas => canvas.Clear(SKColors.Teal));
        }

        internal override void Forget() => Forgotten++;
    }
}
