/*
 * Paints a string into the area of its rectangle, in its style, with the brush tinted by the
 * graphic's colour.
 */
namespace PocketToys.Engine.Ui;

/// <summary>Draws a text inside its rectangle.</summary>
public sealed class Text : Graphic
{
    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = new(Size: 42);

    private protected override void Draw(ref Brush brush)
    {
        brush.Tint *= Color;
        brush.Text(Value, Style, RectTransform.Area);
    }
}
