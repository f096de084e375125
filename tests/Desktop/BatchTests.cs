using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using SkiaSharp;
using static SDL.SDL3;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class BatchTests : IDisposable
{
    private const int Side = 64;

    private readonly SDL.SDL_Surface* window = SDL_CreateSurface(Side, Side, SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
    private readonly SDL.SDL_Renderer* surface;
    private readonly List<Raster> rasters = [];

    public BatchTests() => surface = SDL_CreateSoftwareRenderer(window);

    public void Dispose()
    {
        rasters.ForEach(raster => raster.Dispose());
        SDL_DestroyRenderer(surface);
        SDL_DestroySurface(window);
    }

    [Fact]
    public void Runs_drawn_together_leave_every_pixel_as_drawing_them_in_turn_does()
    {
        var (red, blue) = (Square(new SKColor(255, 0, 0, 160)), Square(new SKColor(0, 0, 255, 160)));
        (Raster Raster, Rect Area)[] scene =
        [
            (red, new(0, 0, 20, 20)),
            (blue, new(10, 10, 20, 20)),
            (red, new(40, 40, 16, 16)), // clear of the blue: drawn with the first red
            (red, new(20, 20, 10, 10)), // on the blue, so after it
            (blue, new(40, 0, 10, 10)), // clear of that red: drawn with the first blue
        ];

        using var batch = new Batch(isPlainSoftware: true);
        Clear();
        foreach (var (raster, area) in scene)
        {
            batch.Clear();
            Add(batch, raster, area);
            batch.Submit(surface, mustClear: false);
        }

        var inTurn = Pixels();
        Clear();
        batch.Clear();
        foreach (var (raster, area) in scene)
            Add(batch, raster, area);

        Assert.Equal(3, batch.Draws);
        batch.Submit(surface, mustClear: false);
        Assert.Equal(inTurn, Pixels());
    }

    private static void Add(Batch batch, Raster raster, Rect area)
    {
        (batch.Clip, batch.Blending) = (new Rect(0, 0, Side, Side), Blend.Normal);
        batch.Use(raster);
        batch.AddQuad(area, Matrix3x2.Identity, raster.Kept, Color.White);
    }

    private Raster Square(SKColor color)
    {
        var raster = new Raster(new Plain(color), new PixelSize(8, 8), isPremultiplied: false);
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

    private sealed class Plain(SKColor color) : Artwork
    {
        public override Pixels Rasterise(PixelSize size) => new(size, canvas => canvas.Clear(color));
    }
}
