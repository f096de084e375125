namespace PocketToys.Desktop.Rendering;

/// <summary>A corner of a mesh's triangle: where it lies in the window, the texel it shows and its tint.</summary>
public readonly record struct MeshCorner(Vector2 Pixel, Vector2 Texel, Color Color);

/// <summary>Cuts a triangle down to the part of it whose texels lie within a rectangle of the picture.</summary>
/// <remarks>
/// A triangle's pixels, texels and tints all vary linearly across it, so each cut corner takes them in the same
/// proportion, and what is left draws as that part of the whole triangle would.
/// </remarks>
internal static class TriangleClip
{
    /// <summary>A triangle cut by the four sides of a rectangle has at most seven corners.</summary>
    public const int MostCorners = 7;

    public static bool Holds(Rect texels, in MeshCorner a, in MeshCorner b, in MeshCorner c) =>
        Holds(texels, a.Texel) && Holds(texels, b.Texel) && Holds(texels, c.Texel);

    /// <summary>The corners of what is left, in order around it, written into the space given; fewer than three if nothing.</summary>
    public static ReadOnlySpan<MeshCorner> Within(Rect texels, in MeshCorner a, in MeshCorner b, in MeshCorner c, Span<MeshCorner> space)
    {
        Span<MeshCorner> other = stackalloc MeshCorner[MostCorners];
        space[0] = a;
        space[1] = b;
        space[2] = c;
        int count = 3;
        count = Cut(space[..count], other, texels, Side.Left);
        count = Cut(other[..count], space, texels, Side.Right);
        count = Cut(space[..count], other, texels, Side.Top);
        count = Cut(other[..count], space, texels, Side.Bottom);
        return space[..count];
    }

    private static bool Holds(Rect texels, Vector2 texel) =>
        texel.X >= texels.X && texel.Y >= texels.Y && texel.X <= texels.Max.X && texel.Y <= texels.Max.Y;

    /// <summary>How far inside that side of the rectangle the corner's texel lies; below zero outside it.</summary>
    private static float Inside(in MeshCorner corner, Rect texels, Side side) => side switch
    {
        Side.Left => corner.Texel.X - texels.X,
        Side.Right => texels.Max.X - corner.Texel.X,
        Side.Top => corner.Texel.Y - texels.Y,
        _ => texels.Max.Y - corner.Texel.Y,
    };

    /// <summary>Keeps the part of the polygon inside that side, and returns how many corners it has.</summary>
    private static int Cut(ReadOnlySpan<MeshCorner> polygon, Span<MeshCorner> kept, Rect texels, Side side)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (near, far) = (Inside(from, texels, side), Inside(to, texels, side));
            if (near >= 0)
                kept[count++] = from;
            if (near >= 0 != far >= 0)
                kept[count++] = Between(from, to, near / (near - far));
        }

        return count;
    }

    private static MeshCorner Between(in MeshCorner from, in MeshCorner to, float share) => new(
        Vector2.Lerp(from.Pixel, to.Pixel, share),
        Vector2.Lerp(from.Texel, to.Texel, share),
        new Color(
            float.Lerp(from.Color.R, to.Color.R, share), float.Lerp(from.Color.G, to.Color.G, share),
            float.Lerp(from.Color.B, to.Color.B, share), float.Lerp(from.Color.A, to.Color.A, share)));

    private enum Side { Left, Right, Top, Bottom }
}
