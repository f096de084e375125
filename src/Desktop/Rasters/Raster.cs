namespace PocketToys.Desktop.Rasters;

/// <summary>An artwork at one size, on its way from a worker thread into a texture.</summary>
internal sealed unsafe class Raster(Artwork artwork, PixelSize size, bool isPremultiplied) : IDisposable
{
    private volatile bool isRasterised;
    private Pixels? pixels;
    private int rowsUploaded;

    public Artwork Artwork => artwork;

    public PixelSize Size => size;

    public SDL_Texture* Texture { get; private set; }

    /// <summary>The part of the picture that the texture holds, in pixels from the upper-left corner.</summary>
    public Rect Kept { get; private set; }

    public bool IsOpaque { get; private set; }

    public bool IsHollow { get; private set; }

    public GlyphCell[] Cells { get; private set; } = [];

    public bool IsReady { get; private set; }

    /// <summary>The picture on the screen is waiting for it.</summary>
    public bool IsUrgent { get; set; }

    public long LastUsedFrame { get; set; }

    /// <summary>The batch that last put it on the window.</summary>
    public long LastShownBatch { get; set; }

    public Exception? Failure { get; private set; }

    public bool IsRasterised => isRasterised;

    /// <summary>The slow part, for a worker thread.</summary>
    /// <param name="made">Waits for the pixels where they are being made elsewhere, instead of making them here.</param>
    public void Rasterise(Func<Pixels>? made = null)
    {
        try
        {
            pixels = made is null ? artwork.Rasterise(size) : made();
            if (!isPremultiplied)
                pixels.Unpremultiply();
        }
        catch (Exception error)
        {
            Failure = error;
        }

        isRasterised = true;
    }

    /// <summary>Moves about as many pixels into the texture as the budget allows, and returns how many it moved.</summary>
    public int Upload(SDL_Renderer* surface, int budget)
    {
        var kept = pixels!.Kept;
        var (width, height) = (kept.Width, kept.Height);
        if (Texture is null)
            Texture = SDL_CreateTexture(surface, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

        var strip = new SDL_Rect { y = rowsUploaded, w = width, h = Math.Min(budget / width + 1, height - rowsUploaded) };
        SDL_UpdateTexture(Texture, &strip, pixels.AddressOf(kept.Left, kept.Top + rowsUploaded), pixels.RowBytes);
        rowsUploaded += strip.h;
        if (rowsUploaded == height)
        {
            Kept = new Rect(kept.Left, kept.Top, width, height);
            (IsOpaque, IsHollow, Cells, IsReady) = (pixels.IsOpaque, pixels.IsHollow, pixels.Cells, true);
            pixels.Dispose();
            pixels = null;
        }

        return strip.w * strip.h;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        if (Texture is not null)
            SDL_DestroyTexture(Texture);

        IsReady = false;
    }
}
