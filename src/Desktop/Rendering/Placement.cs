namespace PocketToys.Desktop.Rendering;

/// <summary>The geometry of putting a graphic on the window's pixels.</summary>
internal static class Placement
{
    /// <summary>How far apart two positions or sizes may be, in pixels, and still be taken as the same.</summary>
    public const float Tolerance = 0.001f;

    extension(in Matrix3x2 matrix)
    {
        /// <summary>It neither turns, mirrors nor scales, so pixels can be copied one for one.</summary>
        public bool OnlyMoves =>
            Math.Abs(matrix.M11 - 1) + Math.Abs(matrix.M22 - 1) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21) < Tolerance;

        /// <summary>
        /// How much finer than its own size to rasterise what is drawn through it. The steps are coarse, so that an
        /// animated scale makes few rasters and a slight swell makes none.
        /// </summary>
        public float Enlargement
        {
            get
            {
                float scale = Math.Min(matrix.X.Length(), matrix.Y.Length());
                return scale < 1.15f ? 1 : Math.Min(3, MathF.Ceiling(scale * 2 - Tolerance) / 2);
            }
        }
    }

    extension(Rect area)
    {
        /// <summary>The upright rectangle around it, once it is transformed.</summary>
        public Rect Through(in Matrix3x2 matrix) => Rect.Around(
            Vector2.Transform(area.Center, matrix),
            Vector2.Abs(matrix.X) * area.Width + Vector2.Abs(matrix.Y) * area.Height);

        /// <summary>With each side moved to the nearest pixel edge.</summary>
        public Rect Snapped => Rect.Between(Snap(area.Min), Snap(area.Max));

        public bool IsEmpty => area is not { Width: > 0, Height: > 0 };
    }

    /// <summary>It lies on a pixel's corner, or is a whole number of pixels.</summary>
    public static bool IsWhole(Vector2 pixels) => Vector2.Distance(pixels, Vector2.Round(pixels)) < Tolerance;

    // Off the half by a little: layouts often land exactly on it, where rounding errors would part two neighbours.
    public static Vector2 Snap(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.48f), MathF.Floor(pixel.Y + 0.48f));
}
