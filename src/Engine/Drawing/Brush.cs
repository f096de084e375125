namespace PocketToys.Engine.Drawing;

/// <summary>Adds to a draw list with the placement, clip and tint that an object has gathered from its parents.</summary>
internal record struct Brush(DrawList List, Matrix3x2 Matrix, Rect Clip, Color Tint, Blend Blend = Blend.Normal)
{
    public bool IsSoft { get; set; }

    public readonly void Quad(Texture texture, Vector2 textureSize, in Rect area, in Rect source) =>
        Stroke(texture, textureSize, area, source, corner: default, mesh: null, text: null, style: default);

    /// <summary>The texture nine-sliced over the area, with corners of the given size.</summary>
    public readonly void Sliced(Texture texture, in Rect area, Vector2 corner) =>
        Stroke(texture, 2 * corner, area, Rect.Unit, corner, mesh: null, text: null, style: default);

    public readonly void Mesh(Texture texture, Vector2 textureSize, Mesh mesh) =>
        Stroke(texture, textureSize, area: default, source: default, corner: default, mesh, text: null, style: default);

    public readonly void Text(string text, TextStyle style, in Rect box) =>
        Stroke(texture: null, textureSize: default, box, source: default, corner: default, mesh: null, text, style);

    // Every field, since the slot still holds an earlier frame's command.
    private readonly void Stroke(
        Texture? texture, Vector2 textureSize, in Rect area, in Rect source, Vector2 corner, Mesh? mesh, string? text, TextStyle style)
    {
        ref var command = ref List.Append();
        command.Matrix = Matrix;
        command.Clip = Clip;
        command.Color = Tint;
        command.Blend = Blend;
        command.IsSoft = IsSoft;
        command.Area = area;
        command.Texture = texture;
        command.Source = source;
        command.TextureSize = textureSize;
        command.Corner = corner;
        command.Mesh = mesh;
        command.Text = text;
        command.Style = style;
    }
}
