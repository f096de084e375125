using PocketToys.Desktop.Rasters;
using PocketToys.Desktop.Rendering;
using SkiaSharp;

namespace PocketToys.Tests.Desktop;

public sealed unsafe class BatchTests : IDisposable
{
    private const int Side = 64;

    private readonly SoftwareWindow window = new(Side);

    public void Dispose() => window.Dispose();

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
        window.Clear();
        foreach (var (raster, area) in scene)
        {
            batch.Clear();
            Add(batch, raster, area);
            batch.Submit(window.Surface, mustClear: false);
        }

        var inTurn = window.Pixels();
        window.Clear();
        batch.Clear();
        foreach (var (raster, area) in scene)
            Add(batch, raster, area);

        Assert.Equal(3, batch.Draws);
        batch.Submit(window.Surface, mustClear: false);
        Assert.Equal(inTurn, window.Pixels());
    }

    // A texel for a pixel is what both ways of sampling give, and the nearest texel is the cheaper. Where a picture
    // lies between pixels, larger, turned or beside one that does, it must be blended, or it would show blocks.
    [Theory]
    [InlineData(0, 1, 0, false, true)]
    [InlineData(0.0002f, 1, 0, false, true)] // a rounding error away
    [InlineData(0.5f, 1, 0, false, false)]
    [InlineData(0, 2, 0, false, false)]
    [InlineData(0, 1, 90, false, false)]
    [InlineData(0, 1, 0, true, false)]
    public void A_picture_takes_the_nearest_texel_only_where_it_lies_texel_for_pixel(
        float offset, float scale, float degrees, bool isBesideEnlarged, bool isCopy)
    {
        var (checks, card) = (Checks(), window.Picture(4, canvas => canvas.Clear(SKColors.Gray), isPremultiplied: true));
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(22, 22));
        using var batch = new Batch(isPlainSoftware: false);
        Add(batch, checks, new Rect(20 + offset, 20 + offset, 4 * scale, 4 * scale), turn);
        if (isBesideEnlarged)
        {
            // A copy between them, clear of both, which lets the two be drawn as one.
            Add(batch, card, new Rect(0, 0, 4, 4), Matrix3x2.Identity);
            Add(batch, checks, new Rect(40, 40, 8, 8), Matrix3x2.Identity);
        }

        Assert.Equal(isBesideEnlarged ? 2 : 1, batch.Draws);
        Assert.Equal((isCopy ? 1 : 0) + (isBesideEnlarged ? 1 : 0), batch.CopyingDraws);

        window.Clear();
        batch.Submit(window.Surface, mustClear: false);
        var pixels = window.Pixels();
        if (isCopy)
            Assert.Equal(CheckColors(), Enumerable.Range(0, 16).Select(i => pixels[(20 + i / 4) * Side + 20 + i % 4]).ToArray());
    }

    [Fact]
    public void An_outline_nine_sliced_leaves_every_pixel_as_it_does_drawn_from_all_that_it_keeps()
    {
        // An outline of 32 pixels, with corners of 16, over the window. The top's middle line falls between two columns of
        // pixels, which are blended, and only one has a mark below the line.
        var outline = window.Picture(32, canvas =>
        {
            using var line = new SKPaint { Color = new SKColor(40, 200, 180, 230), IsStroke = true, StrokeWidth = 1.5f, IsAntialias = true };
            canvas.DrawRoundRect(1.5f, 1.5f, 29, 29, 10, 10, line);
            using var mark = new SKPaint { Color = line.Color };
            canvas.DrawRect(16, 6, 1, 1, mark);
        }, isPremultiplied: true);
        float[] cuts = [0, 0.5f, 0.5f, 1], edges = [0, 16, 48, 64];
        var pieces = Enumerable.Range(0, 9).Where(slice => slice != 4).Select(slice =>
        {
            var (column, row) = (slice % 3, slice / 3);
            return (Area: Rect.Between(new(edges[column], edges[row]), new(edges[column + 1], edges[row + 1])),
                Source: Rect.Between(new(cuts[column], cuts[row]), new(cuts[column + 1], cuts[row + 1])));
        }).ToArray();

        float Draw(Func<Rect, Rect> keptFor)
        {
            using var batch = new Batch(isPlainSoftware: true);
            (batch.Clip, batch.Blending) = (new Rect(0, 0, Side, Side), Blend.Normal);
            batch.Use(outline);
            float drawn = 0;
            foreach (var (area, source) in pieces)
            {
                var piece = Piece.Of(area, source, outline.Size.AsVector, keptFor(source));
                bool isSide = source.Width == 0 || source.Height == 0;
                drawn += isSide && !piece.Area.IsEmpty ? piece.Area.Width * piece.Area.Height : 0;
                if (!piece.Area.IsEmpty)
                    batch.AddQuad(piece.Area, Matrix3x2.Identity, piece.Texels, Color.White);
            }

            window.Clear();
            batch.Submit(window.Surface, mustClear: false);
            return drawn;
        }

        float sides = Draw(_ => outline.Kept);
        var expected = window.Pixels();
        float bandedSides = Draw(outline.KeptFor);

        Assert.Equal(expected, window.Pixels());
        Assert.InRange(bandedSides, 1, sides / 2);

        // Enlarged, a piece blends its last texels with those beyond, which must be the transparent ones.
        var top = outline.KeptFor(new Rect(0.5f, 0, 0, 0.5f));
        Assert.Equal((-1f, 8f), (top.Y, top.Max.Y));
    }

    // What an opaque picture hides of the backdrop is left out of it: a plain square hides all of itself, a sliced plate
    // the cross between its corners, short of its blended edge. An earlier picture's hides nothing of the backdrop.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backdrop_drawn_without_what_a_later_opaque_picture_hides_leaves_every_pixel_as_it_was(bool isSliced)
    {
        // Enlarged twice, as a stand-in for a backdrop is.
        var backdrop = window.Picture(Side / 2, canvas =>
        {
            using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(Side / 2, 20), [SKColors.Teal, SKColors.Orange], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, Side / 2, Side / 2, paint);
        }, isPremultiplied: true);
        var plate = window.Picture(16, canvas =>
        {
            using var fill = new SKPaint { Color = new SKColor(30, 40, 80), IsAntialias = true };
            canvas.DrawRoundRect(0.5f, 0.5f, 15, 15, 5, 5, fill);
        }, isPremultiplied: true);
        var (area, clip) = (new Rect(4, 6, 56, 52), new Rect(0, 0, Side, Side));
        var hiding = new Hiding();
        hiding.Add(0, new Rect(0, 0, 30, 30), clip);
        if (isSliced)
            hiding.AddSliced(2, area, corner: 8, plate, clip);
        else
            hiding.Add(2, area, clip);

        uint[] Draw(bool isCut)
        {
            using var batch = new Batch(isPlainSoftware: true);
            (batch.Clip, batch.Blending) = (clip, Blend.Normal);
            batch.Use(backdrop);
            var whole = new Piece(clip, new Rect(0, 0, Side / 2, Side / 2));
            foreach (var part in isCut ? hiding.Uncovered(whole, command: 1) : [whole])
                batch.AddQuad(part.Area, Matrix3x2.Identity, part.Texels, Color.White);

            batch.Use(isSliced ? plate : null);
            float[] cuts = [0, 0.5f, 0.5f, 1], columns = [area.X, area.X + 8, area.Max.X - 8, area.Max.X], rows = [area.Y, area.Y + 8, area.Max.Y - 8, area.Max.Y];
            for (int slice = 0; slice < (isSliced ? 9 : 1); slice++)
            {
                var (column, row) = (slice % 3, slice / 3);
                var piece = isSliced
                    ? Piece.Of(Rect.Between(new(columns[column], rows[row]), new(columns[column + 1], rows[row + 1])),
                        Rect.Between(new(cuts[column], cuts[row]), new(cuts[column + 1], cuts[row + 1])), plate.Size.AsVector, plate.Kept)
                    : new Piece(area, default);
                batch.AddQuad(piece.Area, Matrix3x2.Identity, piece.Texels, isSliced ? Color.White : new Color(0.1f, 0.2f, 0.3f));
            }

            window.Clear();
            batch.Submit(window.Surface, mustClear: false);
            return window.Pixels();
        }

        var parts = hiding.Uncovered(new Piece(clip, new Rect(0, 0, Side / 2, Side / 2)), command: 1);
        Assert.InRange(parts.Sum(part => part.Area.Width * part.Area.Height), 0, Side * Side - (isSliced ? 2000 : area.Width * area.Height));
        // The software renderer steps through the texels of a smaller rectangle by another rounding, and may take the
        // texel beside.
        var (whole, cut) = (Draw(isCut: false), Draw(isCut: true));
        Assert.InRange(Enumerable.Range(0, whole.Length).Max(i => Difference(whole[i], cut[i])), 0, 12);
    }

    private static int Difference(uint a, uint b) =>
        Enumerable.Range(0, 4).Max(channel => Math.Abs((int)(a >> 8 * channel & 0xFF) - (int)(b >> 8 * channel & 0xFF)));

    private static void Add(Batch batch, Raster raster, Rect area, in Matrix3x2 toPixels)
    {
        (batch.Clip, batch.Blending) = (new Rect(0, 0, Side, Side), Blend.Normal);
        batch.Use(raster);
        batch.AddQuad(area, toPixels, new Rect(0, 0, 4, 4), Color.White);
    }

    private static void Add(Batch batch, Raster raster, Rect area)
    {
        (batch.Clip, batch.Blending) = (new Rect(0, 0, Side, Side), Blend.Normal);
        batch.Use(raster);
        batch.AddQuad(area, Matrix3x2.Identity, raster.Kept, Color.White);
    }

    // Black and white squares, a pixel each.
    private Raster Checks() => window.Picture(4, canvas =>
    {
        canvas.Clear(SKColors.White);
        using var black = new SKPaint { Color = SKColors.Black };
        for (int i = 0; i < 16; i += 2)
            canvas.DrawRect(i % 4 + i / 4 % 2, i / 4, 1, 1, black);
    }, isPremultiplied: true);

    private static uint[] CheckColors() =>
        [.. Enumerable.Range(0, 16).Select(i => (i % 4 + i / 4) % 2 == 0 ? 0xFF000000u : 0xFFFFFFFFu)];

    private Raster Square(SKColor color) => window.Picture(8, canvas => canvas.Clear(color), isPremultiplied: false);
}
