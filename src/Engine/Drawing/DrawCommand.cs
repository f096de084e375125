namespace PocketToys.Engine.Drawing;

/// <summary>
/// One thing to draw: a <see cref="Text"/> or a <see cref="Mesh"/> if it has one, else a rectangle of its
/// <see cref="Texture"/>. Canvas coordinates have their origin in the middle, with y up.
/// </summary>
public record struct DrawCommand
{
    /// <summary>From the graphic's own space to the canvas.</summary>
    public Matrix3x2 Matrix { get; internal set; }

    /// <summary>The part of the canvas that it may touch.</summary>
    public Rect Clip { get; internal set; }

    /// <summary>Multiplies the texture, the glyphs or the mesh's own colours.</summary>
    public Color Color { get; internal set; }

    public Blend Blend { get; internal set; }

    /// <summary>
    /// Soft enough to be drawn at <see cref="SoftResolution"/> of the window's and enlarged, as smoke is: at a fraction
    /// of the pixels, and looking the same. Its texture size should be scaled by it too.
    /// </summary>
    public bool IsSoft { get; internal set; }

    public const float SoftResolution = 0.25f;

    /// <summary>The rectangle to fill, or the box of a text, in the graphic's own space.</summary>
    public Rect Area { get; internal set; }

    public Texture? Texture { get; internal set; }

    /// <summary>The part of the texture to show, from (0, 0) at its lower left to (1, 1).</summary>
    public Rect Source { get; internal set; }

    /// <summary>The canvas units that the whole texture covers when nothing scales it: the size to rasterise for.</summary>
    public Vector2 TextureSize { get; internal set; }

    /// <summary>
    /// Above zero, the texture is nine-sliced over the area: its four quarters are corners of this size, in the graphic's
    /// own space, and the lines between them stretch. <see cref="NineSlice.Pieces"/> gives the nine.
    /// </summary>
    public Vector2 Corner { get; internal set; }

    public Mesh? Mesh { get; internal set; }

    public string? Text { get; internal set; }

    public TextStyle Style { get; internal set; }
}
