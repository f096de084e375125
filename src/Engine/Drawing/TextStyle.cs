namespace PocketToys.Engine.Drawing;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
}

public enum TextAlignment
{
    Center,
    Left,
    Right,
}

/// <summary>
/// How a text is set. It wraps at its box's width, sits in the middle of the box's height, and shrinks where it
/// would not fit. <paramref name="Size"/> is the em in canvas units.
/// </summary>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Regular,
    TextAlignment Alignment = TextAlignment.Center);
