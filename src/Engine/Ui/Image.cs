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

    /// <summary>
    /// A whole image goes as one command, which a host may draw at once; a partly filled one as its pieces, each cut to
    /// what shows.
    /// </summary>
    private void DrawSlices(in Brush brush, Rect area, Rect shown)
    {
        var corner = CornerOf(area);
        if (FillAmount >= 1)
        {
            brush.Sliced(Sprite?.Texture ?? Texture.White, area, corner);
            return;
        }

        Span<(Rect Piece, Rect Source)> pieces = stackalloc (Rect, Rect)[NineSlice.Count];
        foreach (var (piece, source) in pieces[..NineSlice.Pieces(area, corner, pieces)])
            DrawPiece(brush, corner * 2, piece, source, shown);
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
