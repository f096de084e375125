namespace PocketToys.Engine.Ui;

/// <summary>Immediate-mode drawing, above everything else, for a component's GUI pass.</summary>
public static class Gui
{
    private static Brush? current;

    /// <summary>Draws a text for this frame. The box is in screen pixels from the upper-left corner.</summary>
    public static void Label(Rect box, string text, TextStyle style, Color color)
    {
        var brush = current ?? throw new InvalidOperationException("Labels are drawn in the GUI pass only.");
        brush.Tint = color;
        brush.Text(text, style, box with { X = box.X - Screen.Width / 2, Y = Screen.Height / 2 - box.Y - box.Height });
    }

    internal static void RunPass(Brush brush)
    {
        current = brush;
        World.RunGuiPass();
        current = null;
    }
}
