using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using SkiaSharp;
using static SDL.SDL3;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class SoftLayerTests : IDisposable
{
    private const int Side = 160;

    private readonly SDL.SDL_Surface* window = SDL_CreateSurface(Side, Side, SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
    private readonly SDL.SDL_Renderer* surface;
    private readonly List<Raster> rasters = [];

    public SoftLayerTests() => surface = SDL_CreateSoftwareRenderer(window);

    public void Dispose()
    {
        rasters.ForEach(raster => raster.Dispose());
        SDL_DestroyRenderer(surface);
        SDL_DestroySurface(window);
    }

    [Fact]
    public void Soft_runs_laid_only_where_they_reach_leave_every_pixel_as_each_alone_laid_whole_does()
    {
        var (puff, card) = (Disc(), Square(new SKColor(30, 90, 200, 200)));
        (Raster Raster, Rect Area, bool IsSoft)[] scene =
        [
            (card, new(0, 0, Side, Side), false),
            (puff, new(10, 12, 30, 30), true),
            (puff, new(100, 20, 24, 40), true), // far from the first, across squares that neither lays
            (card, new(20, 20, 40, 40), false), // over the first puffs
            (puff, new(30, 30, 30, 30), true), // on their patch: drawn into the layer once they are laid, with the last
            (card, new(90, 90, 20, 20), false),
            (puff, new(120, 120, 30, 30), true),
        ];

        using var batch = new Batch(isPlainSoftware: false);
        Clear();
        foreach (var (raster, area, isSoft) in scene)
        {
            batch.Clear();

            // Unseen, and across the whole layer, so that all of it is laid. It goes first, onto the cleared layer,
            // since a blend of nothing over a texel may still round it.
            if (isSoft)
                Add(batch, puff, new Rect(0, 0, Side, Side), isSoft, Color.White.WithAlpha(0));
            Add(batch, raster, area, isSoft, Color.White);
            batch.Submit(surface, mustClear: false);
        }

        var alone = Pixels();
        Clear();
        batch.Clear();
        foreach (var (raster, area, isSoft) in scene)
            Add(batch, raster, area, isSoft, Color.White);

        batch.Submit(surface, mustClear: false);
        // This renderer's steps across the rectangles that the layer is laid in may pick the texel beside the one
        // meant, a pixel here and there. A square missed or laid twice, or a stale layer, differs in a thousand.
        var together = Pixels();
        Assert.InRange(alone.Zip(together).Count(pair => pair.First != pair.Second), 0, 2 * Side);
    }

    private static void Add(Batch batch, Raster raster, Rect area, bool isSoft, Color color)
    {
        (batch.Clip, batch.Blending, batch.IsSoft) = (new Rect(0, 0, Side, Side), Blend.Normal, isSoft);
        batch.Use(raster);
        batch.AddQuad(area, Matrix3x2.Identity, raster.Kept, color);
    }

    private Raster Disc() => Make(new Drawn(canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(255, 240, 220, 180), IsAntialias = true };
        canvas.DrawCircle(8, 8, 7, paint);
    }));

    private Raster Square(SKColor color) => Make(new Drawn(canvas => canvas.Clear(color)));

    private Raster Make(Artwork artwork)
    {
        var raster = new Raster(artwork, new PixelSize(16, 16), isPremultiplied: true);
        raster.Rasterise();
        raster.Upload(surface, atlas: null, int.MaxValue);
        rasters.Add(raster);
        return raster;
    }

    private void Clear()
    {
        SDL_SetRenderDrawColor(surface, 255, 255, 255, 255);
        SDL_RenderClear(surface);
    }

    private uint[] Pixels()
    {
        SDL_FlushRenderer(surface);
        return new ReadOnlySpan<uint>((void*)window->pixels, Side * Side).ToArray();
    }

    private sealed class Drawn(Action<SKCanvas> paint) : Artwork
    {
        public override Pixels Rasterise(PixelSize size) => new(size, paint);
    }
}
