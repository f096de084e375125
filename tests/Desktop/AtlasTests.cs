/*
 * Checks how pictures share texture pages, from the bookkeeping of free places up to the pixels
 * that reach the window. The drawing tests work on one software renderer and one atlas: Make
 * rasterises and uploads a picture, Draw sends it through a batch and reads the surface's memory
 * back. Other tests put FreeSpace and the glyph sheets to the proof with plain arithmetic, texel
 * by texel. The test framework builds a new instance for each test, so no test finds pages that
 * another has filled.
 */
using System.Runtime.InteropServices;
using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using PocketToys.Desktop.Typesetting;
using SkiaSharp;
using static SDL.SDL3;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class AtlasTests : IDisposable
{
    private const int Side = 96;

    /// <summary>
    /// A pixel of this format reads as one uint, alpha in the highest byte and blue in the lowest,
    /// so opaque lime is 0xFF00FF00.
    /// </summary>
    private readonly SDL.SDL_Surface* window = SDL_CreateSurface(Side, Side, SDL.SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
    private readonly SDL.SDL_Renderer* surface;
    private readonly RasterAtlas atlas;
    /// <summary>
    /// What Make has made, held here so that Dispose can free it even after a failed assertion.
    /// </summary>
    private readonly List<Raster> rasters = [];

    public AtlasTests()
    {
        // A software renderer draws into the surface's own memory, which is what lets Draw read
        // the pixels without a copy from a graphics card.
        surface = SDL_CreateSoftwareRenderer(window);
        // Draw asks for texels beyond a picture's edge. Clamped, a texture of its own repeats its
        // edge there instead of wrapping round to the other side.
        SDL_SetRenderTextureAddressMode(
            surface, SDL.SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL.SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        atlas = new RasterAtlas(surface);
    }

    public void Dispose()
    {
        // The order matters: textures go before the renderer they belong to, and the renderer
        // before the surface it draws into.
        rasters.ForEach(raster => raster.Dispose());
        atlas.Dispose();
        SDL_DestroyRenderer(surface);
        SDL_DestroySurface(window);
    }

    [Fact]
    public void A_packed_picture_draws_the_pixels_of_its_own_texture_and_none_of_its_neighbours()
    {
        // Neighbours on every side of it on the page, opaque to their borders.
        var packed = new Raster[3];
        // The picture under test is the middle one of three. Its neighbours are lime, a colour it
        // lacks, so a single lime pixel shows that a neighbour has bled in.
        for (int i = 0; i < packed.Length; i++)
            packed[i] = Make(i == 1 ? new Halves() : new Plain(SKColors.Lime), atlas);
        var alone = Make(new Halves(), atlas: null);
        // Were both packed or both alone, the comparisons below would hold without proving
        // anything.
        Assert.True(packed[1].IsPacked && !alone.IsPacked);

        var drawn = Draw(packed[1], withTriangle: false);
        Assert.Equal(Draw(alone, withTriangle: false), drawn);
        Assert.DoesNotContain(drawn, pixel => pixel == 0xFF00FF00);

        // A triangle is cut to what the picture keeps, and the renderer's steps across a cut triangle may round a
        // texel the other way along the cut: a pixel or so along its edges, which are shorter than the window is wide.
        var (cut, whole) = (Draw(packed[1], withTriangle: true), Draw(alone, withTriangle: true));
        Assert.DoesNotContain(cut, pixel => pixel == 0xFF00FF00);
        Assert.InRange(cut.Zip(whole).Count(pair => pair.First != pair.Second), 0, Side);
    }

    [Fact]
    public void Pictures_on_one_page_are_drawn_in_one_call_even_where_they_overlap()
    {
        using var batch = new Batch(isPlainSoftware: true) { Clip = new Rect(0, 0, Side, Side), Blending = Blend.Normal };
        for (int i = 0; i < 4; i++)
        {
            // Each is a raster of its own, 20 wide and moved by 5, so it overlaps the one before.
            // With separate textures their order would forbid merging; on one page they share a
            // texture.
            var raster = Make(i % 2 == 0 ? new Plain(SKColors.Lime) : new Halves(), atlas);
            batch.Use(raster);
            batch.AddQuad(new Rect(i * 5, i * 5, 20, 20), Matrix3x2.Identity, raster.Kept, Color.White);
        }

        Assert.Equal(1, batch.Draws);
    }

    [Fact]
    public void Asking_every_frame_whether_a_picture_has_room_allocates_nothing()
    {
        Assert.NotNull(atlas.Place(200, 200));
        // This first call is left out of the measurement, so that what is allocated only once does
        // not count.
        Assert.True(atlas.HasRoom(100, 100, isScattered: false));

        // The count is for this thread alone, so tests running beside this one do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            atlas.HasRoom(100, 100, isScattered: false);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Places_on_a_sheet_never_overlap_there_is_room_wherever_a_sheet_has_it_and_it_all_comes_back_when_freed()
    {
        var space = new FreeSpace(200, 150);
        // The fixed seed repeats the same places on each run, so a failing round can be found
        // again.
        var random = new Random(7);
        var taken = new List<(int X, int Y, int Width, int Height)>();
        for (int round = 0; round < 300; round++)
        {
            var (width, height) = (random.Next(1, 70), random.Next(1, 50));
            // Take gives null when nothing fits, which the pattern does not match, so a refused
            // place is not recorded.
            if (space.Take(width, height) is var (x, y))
                taken.Add((x, y, width, height));
            // A place is given back in about one round of three, so the sheet gradually fills and
            // HasRoom has to answer both yes and no.
            if (random.Next(3) == 0 && taken.Count > 0)
            {
                var given = taken[random.Next(taken.Count)];
                space.Give(given.X, given.Y, given.Width, given.Height);
                taken.Remove(given);
            }

            foreach (var a in taken)
            {
                Assert.True(a is { X: >= 0, Y: >= 0 } && a.X + a.Width <= 200 && a.Y + a.Height <= 150, $"{a} is off the sheet.");
                // The comparisons are strict, so places may touch: one from 0 to 30 and one from
                // 30 to 60 do not overlap.
                Assert.DoesNotContain(taken, b => a != b
                    && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height);
            }

            var (wide, tall) = (random.Next(1, 120), random.Next(1, 90));
            // Checked both ways against the slow search below: room that is missed fails as surely
            // as room that is not there.
            Assert.True(space.HasRoom(wide, tall) == HasRoom(taken, 200, 150, wide, tall), $"Round {round}: room for {wide} × {tall}?");
        }

        Assert.Null(space.Take(201, 10));
        taken.ForEach(place => space.Give(place.X, place.Y, place.Width, place.Height));
        Assert.True(space.IsEmpty);
        // The whole sheet fits in one piece only if the freed places have joined up again.
        Assert.Equal((0, 0), space.Take(200, 150));
    }

    [Fact]
    public void A_place_goes_into_the_closest_gap_and_freed_places_join_their_empty_neighbours_both_ways()
    {
        var space = new FreeSpace(100, 100);
        Assert.Equal((0, 0), space.Take(100, 50));
        Assert.Equal((0, 50), space.Take(30, 30));

        // A smaller one goes into the strip under that, not into the open stretch beside it, which stays whole.
        Assert.Equal((0, 80), space.Take(20, 20));
        Assert.Equal((30, 50), space.Take(70, 50));
        // All that is left is 10 by 20, at (20, 80).
        Assert.Null(space.Take(20, 21));

        // The wide picture and the one under it, freed, are one place that reaches down and one that reaches across.
        space.Give(0, 0, 100, 50);
        space.Give(0, 50, 30, 30);
        // The left 30 of the wide place and the 30 by 30 under it make a column of 50 + 30 = 80.
        // That leaves 100 - 30 = 70 by 50 at the top for the next one.
        Assert.Equal((0, 0), space.Take(30, 80));
        Assert.Equal((30, 0), space.Take(70, 50));
    }

    [Theory]
    [InlineData(FontWeight.Medium, 18)]
    [InlineData(FontWeight.Regular, 30)]
    [InlineData(FontWeight.Bold, 80)]
    public void Each_glyph_of_a_sheet_lies_inside_a_ring_of_its_own_clear_texels_and_the_cells_fill_the_sheet(
        FontWeight weight, float emPixels)
    {
        var size = GlyphArtwork.SizeFor(emPixels);
        using var sheet = new GlyphArtwork(new Font(weight), Font.FirstCommon, Font.LastCommon).Rasterise(size);
        var cells = sheet.Cells.Select(static cell => cell.Area).ToArray();
        // A cell for each common character, both ends of the range included, in each of the phases
        // that this size has.
        Assert.Equal((Font.LastCommon - Font.FirstCommon + 1) * GlyphArtwork.PhasesOf(size), cells.Length);

        for (int i = 0; i < cells.Length; i++)
        {
            var cell = cells[i];
            // Only later cells are compared, as the pairs with earlier ones have had their turn.
            Assert.DoesNotContain(cells.Skip(i + 1), other => !other.Intersect(cell).IsEmpty);
            for (int y = (int)cell.Y; y < cell.Max.Y; y++)
            {
                for (int x = (int)cell.X; x < cell.Max.X; x++)
                {
                    // The ring is the outermost row or column of texels on each side of the cell.
                    // Blending at a glyph's edge then meets clear texels and not the next glyph.
                    bool isRing = x == cell.X || y == cell.Y || x == cell.Max.X - 1 || y == cell.Max.Y - 1;
                    Assert.False(isRing && InkAt(x, y), $"Cell {i} has ink on its ring at {x}, {y}.");
                }
            }
        }

        // The reverse check: ink anywhere on the sheet must belong to some cell. A texel is tested
        // at its centre, half a texel in, so that it never falls on the line between two cells.
        var kept = sheet.Kept;
        for (int y = kept.Top; y < kept.Bottom; y++)
        {
            for (int x = kept.Left; x < kept.Right; x++)
                Assert.False(InkAt(x, y) && !Array.Exists(cells, cell => cell.Contains(new Vector2(x + 0.5f, y + 0.5f))), $"Ink at {x}, {y} is in no cell.");
        }

        // Rows of about equal cells leave little of the sheet empty.
        var extent = cells.Aggregate(Vector2.Zero, static (max, cell) => Vector2.Max(max, cell.Max));
        // The cells' area over that of the rectangle from the corner to their furthest edges.
        // Since no two overlap, it cannot pass 1.
        Assert.InRange(cells.Sum(static cell => cell.Width * cell.Height) / (extent.X * extent.Y), 0.85f, 1);

        // A texel holds four channels in 32 bits, so any value but zero is ink, however faint.
        bool InkAt(int x, int y) => Marshal.ReadInt32(sheet.AddressOf(x, y)) != 0;
    }

    /// <summary>Whether a free place of that size lies anywhere among those taken, found texel by texel.</summary>
    private static bool HasRoom(List<(int X, int Y, int Width, int Height)> taken, int width, int height, int wide, int tall)
    {
        var isTaken = new bool[height, width];
        foreach (var place in taken)
        {
            for (int y = place.Y; y < place.Y + place.Height; y++)
            {
                for (int x = place.X; x < place.X + place.Width; x++)
                    isTaken[y, x] = true;
            }
        }

        // Taken texels summed over the rectangle from the corner, so that a place's count is four of the sums.
        var sums = new int[height + 1, width + 1];
        for (int y = 0; y < height; y++)
        {
            // The sums above and to the left both contain the one diagonally before, so that is
            // taken off once. Row and column zero stay 0 and spare the edges a special case.
            for (int x = 0; x < width; x++)
                sums[y + 1, x + 1] = (isTaken[y, x] ? 1 : 0) + sums[y, x + 1] + sums[y + 1, x] - sums[y, x];
        }

        // The bounds include a place flush with the far edge. A size larger than the sheet never
        // enters the loops and gives false.
        for (int y = 0; y + tall <= height; y++)
        {
            for (int x = 0; x + wide <= width; x++)
            {
                // For a taken place 2 wide in a sheet of 3 by 1, the lower sums are 0, 1, 2, 2. A
                // texel at x = 2 counts 2 - 0 - 2 + 0 = 0, so it is free.
                if (sums[y + tall, x + wide] - sums[y, x + wide] - sums[y + tall, x] + sums[y, x] == 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Draws the picture in the ways that reach its edges: enlarged on a fraction of a pixel, as a slice's line taken
    /// beyond what it keeps, and if asked in a triangle much larger than it.
    /// </summary>
    private uint[] Draw(Raster raster, bool withTriangle)
    {
        // The surface keeps the last drawing, so each starts from the same opaque grey, over which
        // translucent texels blend alike.
        SDL_SetRenderDrawColor(surface, 40, 40, 40, 255);
        SDL_RenderClear(surface);
        using var batch = new Batch(isPlainSoftware: true) { Clip = new Rect(0, 0, Side, Side), Blending = Blend.Normal };
        var kept = raster.Kept;

        batch.Use(raster);
        batch.AddQuad(new Rect(2.3f, 3.6f, 50, 30), Matrix3x2.Identity, kept, Color.White);
        batch.Use(null);
        batch.AddQuad(new Rect(56, 8, 30, 6), Matrix3x2.Identity, default, Color.White);
        batch.Use(raster);
        // Three texels past the kept edge, where a page may hold the neighbour's texels.
        batch.AddQuad(new Rect(60, 10, 30, 20), Matrix3x2.Identity, kept with { X = kept.Max.X + 3, Width = Piece.LineBreadth }, Color.White);
        if (withTriangle)
        {
            // The corners reach 20 to 30 texels outside a picture of 16 by 12, so most of the
            // triangle has no picture under it.
            batch.AddTriangle(
                new MeshCorner(new(0, 40), kept.Min - new Vector2(20), Color.White),
                new MeshCorner(new(95, 40), new(kept.Max.X + 30, kept.Y), new Color(1, 1, 1, 0.5f)),
                new MeshCorner(new(30, 95), new(kept.X, kept.Max.Y + 25), Color.White));
        }

        batch.Submit(surface, mustClear: false);
        // SDL queues its drawing; until it is flushed the surface may lack some of it.
        SDL_FlushRenderer(surface);
        // Read as one run, which relies on rows of 96 × 4 = 384 bytes without padding. The copy is
        // needed because the next drawing overwrites the surface.
        return new ReadOnlySpan<uint>((void*)window->pixels, Side * Side).ToArray();
    }

    /// <summary>
    /// The parameter hides the field of the same name: null here gives the picture a texture of its
    /// own.
    /// </summary>
    private Raster Make(Artwork artwork, RasterAtlas? atlas)
    {
        var raster = new Raster(artwork, new PixelSize(16, 12), isPremultiplied: false);
        raster.Rasterise();
        raster.Upload(surface, atlas, int.MaxValue);
        rasters.Add(raster);
        return raster;
    }

    private sealed class Plain(SKColor color) : Artwork
    {
        /// <summary>
        /// Opaque to the very edge, so that a stray sample finds lime and not transparency.
        /// </summary>
        public override Pixels Rasterise(PixelSize size) => new(size, canvas => canvas.Clear(color));
    }

    /// <summary>Red on the left and translucent blue on the right, clear of the picture's edges so that it is trimmed.</summary>
    private sealed class Halves : Artwork
    {
        /// <summary>
        /// At 16 by 12 the red covers columns 2 to 7 and the blue 8 to 12, both in rows 1 to 9.
        /// </summary>
        public override Pixels Rasterise(PixelSize size) => new(size, canvas =>
        {
            using var red = new SKPaint { Color = SKColors.Red };
            using var blue = new SKPaint { Color = new SKColor(0, 0, 255, 128) };
            canvas.DrawRect(2, 1, size.Width / 2 - 2, size.Height - 3, red);
            canvas.DrawRect(size.Width / 2, 1, size.Width / 2 - 3, size.Height - 3, blue);
        });
    }
}
