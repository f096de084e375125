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
        count = Cut(space[..count], other, corner => corner.Texel.X - texels.X);
        count = Cut(other[..count], space, corner => texels.Max.X - corner.Texel.X);
        count = Cut(space[..count], other, corner => corner.Texel.Y - texels.Y);
        count = Cut(other[..count], space, corner => texels.Max.Y - corner.Texel.Y);
        return space[..count];
    }

    private static bool Holds(Rect texels, Vector2 texel) =>
        texel.X >= texels.X && texel.Y >= texels.Y && texel.X <= texels.Max.X && texel.Y <= texels.Max.Y;

    /// <summary>Keeps the side of the polygon where the distance is not negative, and returns how many corners that has.</summary>
    private static int Cut(ReadOnlySpan<MeshCorner> polygon, Span<MeshCorner> kept, Func<MeshCorner, float> distance)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (near, far) = (distance(from), distance(to));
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
}
