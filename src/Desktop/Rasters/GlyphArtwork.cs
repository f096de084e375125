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

    private static GlyphCell[] Pack(string[] glyphs, SKFont face, out PixelSize sheetSize)
    {
        float rowLength = (face.Size + 4) * MathF.Sqrt(glyphs.Length);
        var cells = new GlyphCell[glyphs.Length];
        var (next, extent) = (Vector2.Zero, Vector2.One);
        for (int i = 0; i < glyphs.Length; i++)
        {
            face.MeasureText(glyphs[i], out var ink);
            var box = SKRectI.Ceiling(ink, outwards: true);
            var size = new Vector2(box.Width + 2 * Gap + 1, box.Height + 2 * Gap);
            if (next.X + size.X > rowLength)
                next = new Vector2(0, extent.Y);

            cells[i] = new GlyphCell(new Rect(next, size), new Vector2(box.Left - Gap, box.Top - Gap));
            extent = Vector2.Max(extent, next + size);
            next.X += size.X;
        }

        sheetSize = new PixelSize((int)extent.X, (int)extent.Y);
        return cells;
    }
}
