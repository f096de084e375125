namespace PocketToys.Desktop.Rasters;

/// <summary>
/// Shared textures that hold the small pictures side by side: icons, buttons and glyph sheets drawn from one texture
/// gather into one draw call, where each of its own took one.
/// </summary>
/// <remarks>
/// Each place is ringed by a texel of transparency that it writes itself. The pictures' own edge texels are transparent
/// too, so a blend at a place's edge meets only transparent texels, as it does at a texture's clamped edge, and no
/// texel of a neighbour ever shows. A page holds no copy of a picture: the picture lives there alone.
/// </remarks>
internal sealed unsafe class RasterAtlas(SDL_Renderer* surface) : IDisposable
{
    private const int Ring = 1;

    // Not a power of two, for which a software renderer would compile other shaders. About what the icons, tiles,
    // buttons and glyph sheets of a toy's screen take at a large window's size, 864 × 1728, with those of its hidden
    // panels and pop-ups: 6 MB, paid for by the sheets, which no longer have textures of their own.
    internal const int PageWidth = 1025;
    internal const int PageHeight = 1537;

    // A larger or taller picture has a texture of its own: it gathers with little, and would take the room of many.
    private const int LargestPixels = 1 << 16;
    private const int TallestSide = 256;

    // A sheet of glyphs gathers with whatever text is drawn between, so it may take up to an eighth of a page, if it is
    // no taller than a picture may be.
    private const int LargestScatteredPixels = PageWidth * PageHeight / 8;

    // A page is resident whole, filled or not, and stays while any picture on it does. As screens come and go, a
    // second page was half empty for 4 MB more at the peak: what finds no place has a texture of its own instead.
    private const int MostPages = 1;

    private readonly List<Page> pages = [];
    private readonly uint[] transparent = new uint[PageWidth];

    /// <summary>What the pages take, filled or not.</summary>
    public long Bytes => (long)pages.Count * PageWidth * PageHeight * sizeof(uint);

    /// <summary>A place for a picture of that size, ringed with transparent texels, or null if it is better alone.</summary>
    /// <param name="isScattered">Its pieces are drawn among many others', as a sheet's glyphs are.</param>
    public AtlasPlace? Place(int width, int height, bool isScattered = false)
    {
        var (outerWidth, outerHeight) = (width + 2 * Ring, height + 2 * Ring);
        if (!Suits(width, height, isScattered))
            return null;

        foreach (var page in pages)
        {
            if (page.Space.Take(outerWidth, outerHeight) is var (x, y))
                return Ringed(page, x, y, width, height);
        }

        if (pages.Count >= MostPages || AddPage() is not { } added)
            return null;

        var (left, top) = added.Space.Take(outerWidth, outerHeight)!.Value;
        return Ringed(added, left, top, width, height);
    }

    /// <summary>Makes the first page now, if there is none, which takes a few milliseconds.</summary>
    public void Open()
    {
        if (pages.Count == 0)
            AddPage();
    }

    /// <summary>A picture of that size would find a place now.</summary>
    /// <remarks>Asked in frames, so it allocates nothing.</remarks>
    public bool HasRoom(int width, int height, bool isScattered)
    {
        if (!Suits(width, height, isScattered))
            return false;
        if (pages.Count < MostPages)
            return true;

        foreach (var page in pages)
        {
            if (page.Space.HasRoom(width + 2 * Ring, height + 2 * Ring))
                return true;
        }

        return false;
    }

    /// <summary>Frees the place, and the page once nothing is left on it.</summary>
    public void Free(AtlasPlace place)
    {
        var page = pages.Find(page => page.Texture == (SDL_Texture*)place.Texture) ?? throw new ArgumentException("It has no page here.");
        page.Space.Give(place.X - Ring, place.Y - Ring, place.Width + 2 * Ring, place.Height + 2 * Ring);
        if (!page.Space.IsEmpty)
            return;

        pages.Remove(page);
        SDL_DestroyTexture(page.Texture);
    }

    public void Dispose()
    {
        foreach (var page in pages)
            SDL_DestroyTexture(page.Texture);

        pages.Clear();
    }

    private Page? AddPage()
    {
        var texture = SDL_CreateTexture(surface, Pixels.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, PageWidth, PageHeight);
        if (texture is null)
            return null;

        var added = new Page(texture, new FreeSpace(PageWidth, PageHeight));
        pages.Add(added);
        return added;
    }

    private static bool Suits(int width, int height, bool isScattered) =>
        (long)width * height <= (isScattered ? LargestScatteredPixels : LargestPixels) && width + 2 * Ring <= PageWidth
        && height <= TallestSide;

    /// <summary>Clears the ring, since a place taken before may have left its texels there.</summary>
    private AtlasPlace Ringed(Page page, int x, int y, int width, int height)
    {
        var (outerWidth, outerHeight) = (width + 2 * Ring, height + 2 * Ring);
        fixed (uint* zeros = transparent)
        {
            SDL_Rect[] sides =
            [
                new() { x = x, y = y, w = outerWidth, h = 1 },
                new() { x = x, y = y + outerHeight - 1, w = outerWidth, h = 1 },
                new() { x = x, y = y + 1, w = 1, h = height },
                new() { x = x + outerWidth - 1, y = y + 1, w = 1, h = height },
            ];
            foreach (var side in sides)
            {
                var rect = side;
                SDL_UpdateTexture(page.Texture, &rect, (nint)zeros, rect.w == 1 ? sizeof(uint) : rect.w * sizeof(uint));
            }
        }

        return new AtlasPlace((nint)page.Texture, x + Ring, y + Ring, width, height, new PixelSize(PageWidth, PageHeight));
    }

    private sealed class Page(SDL_Texture* texture, FreeSpace space)
    {
        public SDL_Texture* Texture => texture;

        public FreeSpace Space => space;
    }
}

/// <summary>Where a picture lies on a page of the atlas, inside its ring.</summary>
internal readonly record struct AtlasPlace(nint Texture, int X, int Y, int Width, int Height, PixelSize PageSize);
