using System.Runtime.InteropServices;
using SkiaSharp;

namespace PocketToys.Desktop.Rasters;

/// <summary>A rasterised picture in memory, with premultiplied alpha, and the part of it that is worth keeping.</summary>
public sealed class Pixels : IDisposable
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>The transparent pixels kept around a picture, which give it smooth edges when it is turned.</summary>
    private const int Border = 1;

    private const uint FullAlpha = 0xFF000000;
    private const int Spare = 1;

    // A picture is drawn in bands of about this many pixels. A group with an opacity or a filter is drawn into a layer
    // as large as the clip, and a full-window layer beside the picture itself took 3 to 5 MB more while it was made.
    private const int BandPixels = 1 << 18;

    private SKBitmap bitmap;

    public Pixels(PixelSize size, Action<SKCanvas> paint)
    {
        var (width, height) = (size.Width + 2 * Border + Spare, size.Height + 2 * Border + Spare);
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Border, Border);
            int rows = Math.Max(1, BandPixels / size.Width);
            for (int top = 0; top < size.Height; top += rows)
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(0, top, size.Width, Math.Min(top + rows, size.Height)));
                paint(canvas);
                canvas.Restore();
            }
        }

        Survey(size);
    }

    public int RowBytes => bitmap.RowBytes;

    /// <summary>The pixels that show something, and their border, counted from the picture's upper-left corner.</summary>
    public SKRectI Kept { get; private set; }

    public bool IsOpaque { get; private set; } = true;

    /// <summary>Its middle is transparent, as that of an outline is.</summary>
    public bool IsHollow { get; private set; }

    /// <summary>Where the lines through its middle show something, as a nine-sliced picture's sides stretch them.</summary>
    public MiddleBands Bands { get; private set; }

    /// <summary>The opaque pixels on the lines through its middle, around the middle itself.</summary>
    public MiddleSolid Solid { get; private set; }

    /// <summary>Where the glyphs are, if this is a sheet of them.</summary>
    public GlyphCell[] Cells { get; init; } = [];

    public nint AddressOf(int x, int y) => bitmap.GetAddress(x + Border, y + Border);

    public void Unpremultiply()
    {
        using var premultiplied = bitmap;
        using var source = premultiplied.PeekPixels();
        bitmap = new SKBitmap(source.Info.WithAlphaType(SKAlphaType.Unpremul));
        source.ReadPixels(bitmap.Info, bitmap.GetPixels(), RowBytes);
    }

    public void Dispose() => bitmap.Dispose();

    /// <summary>
    /// The band of each half of the lines through the middle where a pixel shows. A line falls on a pixel's middle, or
    /// between two pixels that are blended, which are both looked at.
    /// </summary>
    private static MiddleBands SurveyBands(ReadOnlySpan<uint> all, PixelSize size, int stride)
    {
        var (width, height) = (size.Width, size.Height);
        int column = Border * stride + (width - 1) / 2 + Border, row = ((height - 1) / 2 + Border) * stride + Border;
        var (besideColumn, belowRow) = (width / 2 - (width - 1) / 2, (height / 2 - (height - 1) / 2) * stride);
        return new MiddleBands(
            Top: BandOf(all, column, stride, besideColumn, 0, (height + 1) / 2),
            Bottom: BandOf(all, column, stride, besideColumn, height / 2, height),
            Left: BandOf(all, row, 1, belowRow, 0, (width + 1) / 2),
            Right: BandOf(all, row, 1, belowRow, width / 2, width));
    }

    /// <summary>The run of opaque pixels through the middle of each middle line, as the bands see the lines.</summary>
    private static MiddleSolid SurveySolid(ReadOnlySpan<uint> all, PixelSize size, int stride)
    {
        var (width, height) = (size.Width, size.Height);
        int column = Border * stride + (width - 1) / 2 + Border, row = ((height - 1) / 2 + Border) * stride + Border;
        var (besideColumn, belowRow) = (width / 2 - (width - 1) / 2, (height / 2 - (height - 1) / 2) * stride);
        return new MiddleSolid(
            Down: SolidOf(all, column, stride, besideColumn, height),
            Across: SolidOf(all, row, 1, belowRow, width));
    }

    /// <summary>The opaque run of a line of that length that takes in its middle pixels, or none.</summary>
    private static Band SolidOf(ReadOnlySpan<uint> all, int start, int step, int offset, int length)
    {
        bool IsSolid(ReadOnlySpan<uint> all, int at) => (all[start + at * step] & all[start + at * step + offset]) >= FullAlpha;

        var (first, last) = ((length - 1) / 2, length / 2);
        if (!IsSolid(all, first) || !IsSolid(all, last))
            return default;

        while (first > 0 && IsSolid(all, first - 1))
            first--;
        while (last + 1 < length && IsSolid(all, last + 1))
            last++;

        return new Band(first, last + 1);
    }

    /// <summary>
    /// Where the pixels of a line, from one to before another, show something, with the transparent pixel beyond at
    /// either end, as a picture is trimmed; empty, at the start, where none does. The line's pixels lie a step apart,
    /// each with another at the offset.
    /// </summary>
    private static Band BandOf(ReadOnlySpan<uint> all, int start, int step, int offset, int from, int to)
    {
        bool Shows(ReadOnlySpan<uint> all, int at) => (all[start + at * step] | all[start + at * step + offset]) != 0;

        int first = from;
        while (first < to && !Shows(all, first))
            first++;
        if (first == to)
            return new Band(from, from);

        int last = to - 1;
        while (!Shows(all, last))
            last--;

        return new Band(first - 1, last + 2);
    }

    // Software renderers compile another shader, in the middle of a frame, for a side that is a power of two.
    private static int AvoidPowerOfTwo(int length) => BitOperations.IsPow2(length) ? length + Spare : length;

    private void Survey(PixelSize size)
    {
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom, stride) = (size.Width, size.Height, 0, 0, bitmap.Width);
        for (int y = 0; y < size.Height; y++)
        {
            var row = all.Slice((y + Border) * stride + Border, size.Width);
            IsOpaque = IsOpaque && !row.ContainsAnyInRange(0u, FullAlpha - 1);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        IsHollow = all[(size.Height / 2 + Border) * stride + size.Width / 2 + Border] == 0;
        Bands = SurveyBands(all, size, stride);
        Solid = SurveySolid(all, size, stride);
        (left, top) = (Math.Min(left, right), Math.Min(top, bottom));
        Kept = SKRectI.Create(
            left - Border, top - Border, AvoidPowerOfTwo(right - left + 2 * Border), AvoidPowerOfTwo(bottom - top + 2 * Border));
    }
}

/// <summary>From one pixel to before another, along a line.</summary>
public readonly record struct Band(int From, int To);

/// <summary>
/// Where the lines through a picture's middle show something, in pixels from its upper-left corner: the vertical line's
/// upper and lower halves, and the horizontal line's left and right halves. The sides of an outline, nine-sliced, are
/// those lines stretched, and show only a thin band of them.
/// </summary>
public readonly record struct MiddleBands(Band Top, Band Bottom, Band Left, Band Right);

/// <summary>
/// The opaque pixels around a picture's middle on the vertical line through it and on the horizontal one, in pixels
/// from its upper-left corner; none where the middle is not opaque.
/// </summary>
public readonly record struct MiddleSolid(Band Down, Band Across)
{
    public bool IsEmpty => Down.To <= Down.From || Across.To <= Across.From;
}
