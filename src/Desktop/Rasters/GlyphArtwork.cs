using PocketToys.Desktop.Typesetting;
using SkiaSharp;

namespace PocketToys.Desktop.Rasters;

/// <summary>A glyph's rectangle on its sheet, and the way from the pen to that rectangle's upper-left corner.</summary>
public readonly record struct GlyphCell(Rect Area, Vector2 Offset);

/// <summary>A run of characters in one font, rasterised as a sheet of white glyphs.</summary>
internal sealed class GlyphArtwork(Font font, char first, char last) : Artwork
{
    private const int StepsPerPixel = 4;
    private const int LargestEm = 320;
    private const int Gap = 1;

    // How many times wider than tall a sheet is.
    private const float Breadth = 2;

    internal override bool IsScattered => true;

    public Font Font => font;

    public char First => first;

    /// <summary>The sheet that holds the character: that of all the common ones, or one of its own.</summary>
    public static GlyphArtwork Holding(Font font, char character) =>
        Font.IsCommon(character) ? new(font, Font.FirstCommon, Font.LastCommon) : new(font, character, character);

    public static PixelSize SizeFor(float emPixels)
    {
        int steps = (int)MathF.Round(Math.Clamp(emPixels, 1, LargestEm) * StepsPerPixel);
        return new PixelSize(steps, steps);
    }

    public static float EmOf(PixelSize size) => (float)size.Height / StepsPerPixel;

    /// <summary>Small glyphs are drawn at several offsets within a pixel, to be both crisp and evenly spaced.</summary>
    public static int PhasesOf(PixelSize size) => EmOf(size) switch { < 24 => 4, < 48 => 2, _ => 1 };

    public GlyphCell CellOf(char character, int phase, Raster sheet) =>
        sheet.Cells[(character - first) * PhasesOf(sheet.Size) + phase];

    public override Pixels Rasterise(PixelSize size)
    {
        using var face = new SKFont(font.Typeface, EmOf(size)) { Subpixel = true, Hinting = SKFontHinting.Slight };
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        int phases = PhasesOf(size);
        string[] glyphs = [.. Enumerable.Range(0, (last - first + 1) * phases).Select(i => $"{(char)(first + i / phases)}")];
        var cells = Pack(glyphs, face, out var sheetSize);
        return new Pixels(sheetSize, Paint) { Cells = cells };

        void Paint(SKCanvas canvas)
        {
            for (int i = 0; i < glyphs.Length; i++)
            {
                var pen = cells[i].Area.Min - cells[i].Offset;
                canvas.DrawText(glyphs[i], pen.X + (float)(i % phases) / phases, pen.Y, SKTextAlign.Left, face, white);
            }
        }
    }

    /// <summary>
    /// Lays the glyphs out in rows, the tallest first, so that a row's glyphs are about as tall as the row and little of
    /// the sheet is left empty above the shorter ones. The sheet is about twice as wide as it is tall, which keeps it low
    /// enough for the atlas.
    /// </summary>
    private static GlyphCell[] Pack(string[] glyphs, SKFont face, out PixelSize sheetSize)
    {
        var cells = new GlyphCell[glyphs.Length];
        float area = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            face.MeasureText(glyphs[i], out var ink);
            var box = SKRectI.Ceiling(ink, outwards: true);
            var size = new Vector2(box.Width + 2 * Gap + 1, box.Height + 2 * Gap);
            cells[i] = new GlyphCell(new Rect(Vector2.Zero, size), new Vector2(box.Left - Gap, box.Top - Gap));
            area += size.X * size.Y;
        }

        int[] tallestFirst = [.. Enumerable.Range(0, cells.Length)
            .OrderByDescending(i => cells[i].Area.Height).ThenByDescending(i => cells[i].Area.Width)];
        float rowLength = MathF.Max(MathF.Sqrt(area * Breadth), cells.Max(static cell => cell.Area.Width));
        var (next, extent) = (Vector2.Zero, Vector2.One);
        foreach (int i in tallestFirst)
        {
            var size = cells[i].Area.Size;
            if (next.X + size.X > rowLength)
                next = new Vector2(0, extent.Y);

            cells[i] = cells[i] with { Area = new Rect(next, size) };
            extent = Vector2.Max(extent, next + size);
            next.X += size.X;
        }

        sheetSize = new PixelSize((int)extent.X, (int)extent.Y);
        return cells;
    }
}
