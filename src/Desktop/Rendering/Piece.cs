namespace PocketToys.Desktop.Rendering;

/// <summary>A rectangle to fill and the texels that fill it, in the picture's pixels. Both have y running down.</summary>
public readonly record struct Piece(Rect Area, Rect Texels)
{
    /// <summary>The texels across a slice's stretched line. Given none, SDL's own renderer would draw plain colour.</summary>
    public const float LineBreadth = 1 / 256f;

    /// <summary>
    /// Narrows an area to what a trimmed picture covers of it. Where the source, from 0 to 1, reaches the picture's
    /// edge, the piece takes in the transparent border beyond.
    /// </summary>
    public static Piece Of(Rect area, Rect source, Vector2 pictureSize, Rect kept)
    {
        var (x, u) = Trim(new(area.X, area.Max.X), new(source.X, source.Max.X), pictureSize.X, new(kept.X, kept.Max.X));
        var (y, v) = Trim(new(area.Y, area.Max.Y), new(source.Y, source.Max.Y), pictureSize.Y, new(kept.Y, kept.Max.Y));
        return new Piece(new Rect(x.From, y.From, x.Length, y.Length), new Rect(u.From, v.From, u.Length, v.Length));
    }

    private static (Interval Area, Interval Texels) Trim(Interval area, Interval source, float pixels, Interval kept)
    {
        var texels = new Interval(source.From * pixels, source.To * pixels);
        if (source.Length <= 0)
            return (area, texels with { To = texels.From + LineBreadth });

        var shown = new Interval(
            source.From <= 0 ? kept.From : Math.Max(kept.From, texels.From),
            source.To >= 1 ? kept.To : Math.Min(kept.To, texels.To));
        float scale = area.Length / texels.Length;
        return (new(area.From + (shown.From - texels.From) * scale, area.To + (shown.To - texels.To) * scale), shown);
    }

    private readonly record struct Interval(float From, float To)
    {
        public float Length => To - From;
    }
}
