using PocketToys.Desktop.Rasters;
using SkiaSharp;
using static SDL.SDL3;

namespace PocketToys.Tests.Desktop;

/// <summary>A square of pixels that the software renderer draws in, and the pictures made for it.</summary>
internal sealed unsafe class SoftwareWindow : IDisposable
{
    private readonly SDL.SDL_Surface* window;
    private readonly List<Raster> rasters = [];

    public SoftwareWindow(int side)
    {
        Side = side;
        window = SDL_CreateSurface(side, side, SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        Surface = SDL_CreateSoftwareRenderer(window);
    }

    public int Side { get; }

    public SDL.SDL_Renderer* Surface { get; }

    /// <summary>A picture of that many pixels a side, painted as given, in a texture of its own.</summary>
    public Raster Picture(int side, Action<SKCanvas> paint, bool isPremultiplied)
    {
        var raster = new Raster(new Drawn(paint), new PixelSize(side, side), isPremultiplied);
        raster.Rasterise();
        raster.Upload(Surface, atlas: null, int.MaxValue);
        rasters.Add(raster);
        return raster;
    }

    public void Clear()
    {
        SDL_SetRenderDrawColor(Surface, 255, 255, 255, 255);
        SDL_RenderClear(Surface);
    }

    public uint[] Pixels()
    {
        SDL_FlushRenderer(Surface);
        return new ReadOnlySpan<uint>((void*)window->pixels, Side * Side).ToArray();
    }

    public void Dispose()
    {
        rasters.ForEach(raster => raster.Dispose());
        SDL_DestroyRenderer(Surface);
        SDL_DestroySurface(window);
    }

    private sealed class Drawn(Action<SKCanvas> paint) : Artwork
    {
        public override Pixels Rasterise(PixelSize size) => new(size, paint);
    }
}
