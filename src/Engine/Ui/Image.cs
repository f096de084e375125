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
    // An array, since a constant span allocates at each use in a debug build.
    private static readonly float[] SliceUv = [0, 0.5f, 0.5f, 1];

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
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var piece = Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                var source = Rect.Between(new(SliceUv[column], SliceUv[row]), new(SliceUv[column + 1], SliceUv[row + 1]));
                DrawPiece(brush, corner * 2, piece, source, shown);
            }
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
