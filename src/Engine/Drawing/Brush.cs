namespace PocketToys.Engine.Drawing;

/// <summary>Adds to a draw list with the placement, clip and tint that an object has gathered from its parents.</summary>
internal record struct Brush(DrawList List, Matrix3x2 Matrix, Rect Clip, Color Tint, Blend Blend = Blend.Normal)
{
    public bool IsSoft { get; set; }

    private readonly DrawCommand Stroke => new() { Matrix = Matrix, Clip = Clip, Color = Tint, Blend = Blend, IsSoft = IsSoft };

    public readonly void Quad(Texture texture, Vector2 textureSize, Rect area, Rect source) =>
        List.Add(Stroke with { Texture = texture, TextureSize = textureSize, Area = area, Source = source });

    public readonly void Mesh(Texture texture, Vector2 textureSize, Mesh mesh) =>
        List.Add(Stroke with { Texture = texture, TextureSize = textureSize, Mesh = mesh });

    public readonly void Text(string text, TextStyle style, Rect box) =>
        List.Add(Stroke with { Text = text, Style = style, Area = box });
}
