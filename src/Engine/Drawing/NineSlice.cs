namespace PocketToys.Engine.Drawing;

/// <summary>A picture's four quarters as the corners of an area, and the lines between them stretched.</summary>
public static class NineSlice
{
    public const int Count = 9;

    /// <summary>
    /// Fills the span with the pieces that have an area, each with the part of the picture that fills it, from (0, 0)
    /// at its lower left, and returns how many there are.
    /// </summary>
    public static int Pieces(Rect area, Vector2 corner, Span<(Rect Piece, Rect Source)> pieces)
    {
        var (near, far) = (area.Min + corner, area.Max - corner);
        ReadOnlySpan<float> columns = [area.X, near.X, far.X, area.Max.X];
        ReadOnlySpan<float> rows = [area.Y, near.Y, far.Y, area.Max.Y];
        ReadOnlySpan<float> cuts = [0, 0.5f, 0.5f, 1];
        int count = 0;
        for (int slice = 0; slice < Count; slice++)
        {
            var (column, row) = (slice % 3, slice / 3);
            var piece = new Rect(columns[column], rows[row], columns[column + 1] - columns[column], rows[row + 1] - rows[row]);
            if (piece is { Width: > 0, Height: > 0 })
                pieces[count++] = (piece, Rect.Between(new(cuts[column], cuts[row]), new(cuts[column + 1], cuts[row + 1])));
        }

        return count;
    }
}
