using PocketToys.Desktop.Rasters;

namespace PocketToys.Desktop.Rendering;

/// <summary>
/// The rectangles of whole pixels that opaque pictures hide of those drawn before them, and what is left of a piece once
/// they are cut from it.
/// </summary>
internal sealed class Hiding
{
    // A smaller rectangle would cut what lies beneath into more triangles than its pixels are worth.
    private const float LeastSide = 24;

    // The pixels at the edge of a picture's opaque ones, which blending with the texels beyond may leave translucent.
    private const float BlendedEdge = 1;

    private readonly List<(int Command, Rect Pixels)> hidden = [];
    private readonly List<Rect> parts = [];
    private readonly List<Piece> left = [];

    public void Clear() => hidden.Clear();

    /// <summary>The command, drawn opaque, covers the pixels, as far as its clip lets it.</summary>
    public void Add(int command, Rect pixels, Rect clip)
    {
        var shown = pixels.Intersect(clip);
        if (shown is { Width: >= LeastSide, Height: >= LeastSide })
            hidden.Add((command, shown));
    }

    /// <summary>
    /// An opaque sliced picture, drawn on those pixels with corners of that many, hides a cross: between its corners,
    /// as far out along its sides as the lines through its middle, which they stretch, are opaque.
    /// </summary>
    public void AddSliced(int command, Rect pixels, float corner, Raster quarters, Rect clip)
    {
        var (size, solid) = (quarters.Size.AsVector, quarters.Solid);
        if (solid.IsEmpty)
            return;

        var scale = new Vector2(corner) / (size / 2);
        Add(command, Inside(
            pixels.X + corner, pixels.Y + solid.Down.From * scale.Y,
            pixels.Max.X - corner, pixels.Max.Y - (size.Y - solid.Down.To) * scale.Y), clip);
        Add(command, Inside(
            pixels.X + solid.Across.From * scale.X, pixels.Y + corner,
            pixels.Max.X - (size.X - solid.Across.To) * scale.X, pixels.Max.Y - corner), clip);
    }

    /// <summary>
    /// The parts of a piece on whole pixels that the commands after the one given leave in sight, each with the texels
    /// that fill it. Valid until the next call.
    /// </summary>
    public List<Piece> Uncovered(Piece piece, int command)
    {
        parts.Clear();
        parts.Add(piece.Area);
        foreach (var (hider, pixels) in hidden)
        {
            if (hider > command)
                Cut(parts, pixels);
        }

        left.Clear();
        foreach (var part in parts)
            left.Add(new Piece(part, TexelsOf(piece, part)));

        return left;
    }

    /// <summary>The whole pixels within the edges, short of those that blending reaches, or none.</summary>
    private static Rect Inside(float left, float top, float right, float bottom)
    {
        var (min, max) = (new Vector2(MathF.Ceiling(left + BlendedEdge), MathF.Ceiling(top + BlendedEdge)),
            new Vector2(MathF.Floor(right - BlendedEdge), MathF.Floor(bottom - BlendedEdge)));
        return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : default;
    }

    /// <summary>Replaces each rectangle that the hole reaches into with what is left of it around the hole.</summary>
    private static void Cut(List<Rect> pieces, Rect hole)
    {
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            var piece = pieces[i];
            if (piece.Intersect(hole) is not { Width: > 0, Height: > 0 } under)
                continue;

            pieces.RemoveAt(i);
            Add(piece.X, piece.Y, piece.Max.X, under.Y);
            Add(piece.X, under.Max.Y, piece.Max.X, piece.Max.Y);
            Add(piece.X, under.Y, under.X, under.Max.Y);
            Add(under.Max.X, under.Y, piece.Max.X, under.Max.Y);
        }

        void Add(float left, float top, float right, float bottom)
        {
            if (right > left && bottom > top)
                pieces.Add(new Rect(left, top, right - left, bottom - top));
        }
    }

    /// <summary>The texels that fill a part of the piece. A stretched line keeps its breadth.</summary>
    private static Rect TexelsOf(Piece piece, Rect part)
    {
        var (area, texels) = (piece.Area, piece.Texels);
        var scale = texels.Size / area.Size;
        var (min, size) = (texels.Min + (part.Min - area.Min) * scale, part.Size * scale);
        if (texels.Width <= Piece.LineBreadth)
            (min.X, size.X) = (texels.X, texels.Width);
        if (texels.Height <= Piece.LineBreadth)
            (min.Y, size.Y) = (texels.Y, texels.Height);

        return new Rect(min, size);
    }
}
