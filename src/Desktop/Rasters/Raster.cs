namespace PocketToys.Desktop.Rasters;

/// <summary>An artwork at one size, on its way from a worker thread into a texture.</summary>
internal sealed unsafe class Raster(Artwork artwork, PixelSize size, bool isPremultiplied) : IDisposable
{
    private volatile bool isRasterised;
    private Pixels? pixels;
    private int rowsUploaded;
    private RasterAtlas? atlas;
    private AtlasPlace place;

    public Artwork Artwork => artwork;

    public PixelSize Size => size;

    /// <summary>Its own texture, or the atlas page that holds it among others.</summary>
    public SDL_Texture* Texture { get; private set; }

    /// <summary>The part of the picture that the texture holds, in pixels from the upper-left corner.</summary>
    public Rect Kept { get; private set; }

    /// <summary>It shares its texture with other pictures, which lie beyond the edges of what it keeps.</summary>
    public bool IsPacked => atlas is not null;

    public bool IsOpaque { get; private set; }

    public bool IsHollow { get; private set; }

    public GlyphCell[] Cells { get; private set; } = [];

    public MiddleBands Bands { get; private set; }

    public MiddleSolid Solid { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>A copy of fewer pixels, which stands in for the picture while that is made.</summary>
    public bool IsPreview { get; init; }

    /// <summary>
    /// It has a texture of its own, however small: a soft picture is drawn into the soft layer, away from the window's
    /// runs, and would gather with nothing there but take the atlas place of an icon that does.
    /// </summary>
    public bool IsAlone { get; init; }

    /// <summary>The picture on the screen is waiting for it.</summary>
    public bool IsUrgent { get; set; }

    public long LastUsedFrame { get; set; }

    /// <summary>The batch that last put it on the window.</summary>
    public long LastShownBatch { get; set; }

    public Exception? Failure { get; private set; }

    /// <summary>The raster alone in its texture that this one, made again for a place on the atlas, is to replace.</summary>
    public Raster? Replaces { get; set; }

    /// <summary>It has been made again once for the atlas, whether or not that found a place.</summary>
    public bool WasRepacked { get; set; }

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

    /// <summary>
    /// The texture coordinates of a point given in the picture's pixels. A packed picture's are kept within what it
    /// keeps, where a texture of its own would clamp them, so that they never reach a neighbour's texels.
    /// </summary>
    public Vector2 UvOf(Vector2 texel)
    {
        if (!IsPacked)
            return (texel - Kept.Min) / Kept.Size;

        var within = Vector2.Clamp(texel, Kept.Min, Kept.Max) - Kept.Min;
        return (within + new Vector2(place.X, place.Y)) / place.PageSize.AsVector;
    }

    /// <summary>
    /// What a piece drawn from that part of the picture, in its 0 to 1 with y running down, needs of what is kept: of a
    /// side of the picture's middle lines, stretched across the piece, only the band that shows.
    /// </summary>
    public Rect KeptFor(Rect source)
    {
        if (source is { Width: 0, Height: > 0 })
        {
            var (top, bottom) = Within(source.Y < 0.5f ? Bands.Top : Bands.Bottom, Kept.Y, Kept.Max.Y);
            return Rect.Between(new(Kept.X, top), new(Kept.Max.X, bottom));
        }

        if (source is { Height: 0, Width: > 0 })
        {
            var (left, right) = Within(source.X < 0.5f ? Bands.Left : Bands.Right, Kept.X, Kept.Max.X);
            return Rect.Between(new(left, Kept.Y), new(right, Kept.Max.Y));
        }

        return Kept;
    }

    /// <summary>The part of the band between the two, or none, at one of them, if it lies beyond.</summary>
    private static (float From, float To) Within(Band band, float from, float to)
    {
        float start = Math.Clamp(band.From, from, to);
        return (start, Math.Clamp(band.To, start, to));
    }

    /// <summary>
    /// Moves about as many pixels into the texture as the budget allows, and returns how many it moved. A small picture
    /// goes into a place in the atlas, if there is one.
    /// </summary>
    public int Upload(SDL_Renderer* surface, RasterAtlas? atlas, int budget)
    {
        var kept = pixels!.Kept;
        var (width, height) = (kept.Width, kept.Height);
        if (Texture is null && !IsAlone && atlas?.Place(width, height, artwork.IsScattered) is { } found)
        {
            (this.atlas, place) = (atlas, found);
            Texture = (SDL_Texture*)found.Texture;
        }

        if (Texture is null)
            Texture = SDL_CreateTexture(surface, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);

        var strip = new SDL_Rect
        {
            x = place.X,
            y = place.Y + rowsUploaded,
            w = width,
            h = Math.Min(budget / width + 1, height - rowsUploaded),
        };
        SDL_UpdateTexture(Texture, &strip, pixels.AddressOf(kept.Left, kept.Top + rowsUploaded), pixels.RowBytes);
        rowsUploaded += strip.h;
        if (rowsUploaded == height)
        {
            Kept = new Rect(kept.Left, kept.Top, width, height);
            (IsOpaque, IsHollow, Bands, Solid, Cells, IsReady) = (pixels.IsOpaque, pixels.IsHollow, pixels.Bands, pixels.Solid, pixels.Cells, true);
            pixels.Dispose();
            pixels = null;
        }

        return strip.w * strip.h;
    }

    public void Dispose()
    {
        pixels?.Dispose();
        if (atlas is not null)
            atlas.Free(place);
        else if (Texture is not null)
            SDL_DestroyTexture(Texture);

        (atlas, IsReady) = (null, false);
        Texture = null;
    }
}
