namespace PocketToys.Engine.Ui;

/// <summary>The side that a partly filled image grows from.</summary>
public enum FillOrigin
{
    Left,
    Bottom,
}

/// <summary>Draws a sprite over its rectangle, or plain colour without one.</summary>
public sealed class Image : Graphic
{
    // The part of the sprite that each of the nine slices shows, row by row from the lower left.
    private static readonly Rect[] SliceSources = [.. Enumerable.Range(0, 9).Select(static slice =>
    {
        ReadOnlySpan<float> cuts = [0, 0.5f, 0.5f, 1];
        var (column, row) = (slice % 3, slice / 3);
        return Rect.Between(new(cuts[column], cuts[row]), new(cuts[column + 1], cuts[row + 1]));
    })];

    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; init; }

    /// <summary>
    /// Above 0, the image is nine-sliced: the sprite's four quarters become corners of this size, and the lines
    /// between them stretch.
    /// </summary>
    public float CornerSize { get; init; }

    public FillOrigin FillOrigin { get; init; }

    /// <summary>The share of the image that shows, kept within 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Announce(Foresight foresight)
    {
        var area = FittedArea();
        foresight.Add(Sprite, CornerSize > 0 ? CornerOf(area) * 2 : area.Size);
    }

    private protected override void Draw(ref Brush brush)
    {
        brush.Tint *= Color;
        var area = FittedArea();
        var filled = FillOrigin == FillOrigin.Left ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var shown = new Rect(area.Min, area.Size * filled);
        if (CornerSize > 0)
            DrawSlices(brush, area, shown);
        else
            DrawPiece(brush, area.Size, area, Rect.Unit, shown);
    }

    private Rect FittedArea()
    {
        var area = RectTransform.Area;
        return PreserveAspect && Sprite is { Size: var size }
            ? Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y))
            : area;
    }

    private Vector2 CornerOf(Rect area) => new(Math.Min(CornerSize, Math.Min(area.Width, area.Height) / 2));

    private void DrawSlices(in Brush brush, Rect area, Rect shown)
    {
        var corner = CornerOf(area);
        var (near, far) = (area.Min + corner, area.Max - corner);
        ReadOnlySpan<float> columns = [area.X, near.X, far.X, area.Max.X];
        ReadOnlySpan<float> rows = [area.Y, near.Y, far.Y, area.Max.Y];
        for (int slice = 0; slice < SliceSources.Length; slice++)
        {
            var (column, row) = (slice % 3, slice / 3);
            var piece = new Rect(columns[column], rows[row], columns[column + 1] - columns[column], rows[row + 1] - rows[row]);
            DrawPiece(brush, corner * 2, piece, SliceSources[slice], shown);
        }
    }

    private void DrawPiece(in Brush brush, Vector2 textureSize, Rect piece, Rect source, Rect shown)
    {
        if (FillAmount < 1)
        {
            var visible = piece.Intersect(shown);
            source = new Rect(source.Min, source.Size * visible.Size / piece.Size);
            piece = visible;
        }

        if (piece is { Width: > 0, Height: > 0 })
            brush.Quad(Sprite?.Texture ?? Texture.White, textureSize, piece, source);
    }
}
