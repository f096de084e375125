namespace PocketToys.Engine.Ui;

/// <summary>The surface that everything is laid out on.</summary>
public static class Canvas
{
    public const float ReferencePixelsPerUnit = 100;

    public static Vector2 Size => new(Screen.Width, Screen.Height);

    public static Rect Area => Rect.Around(Vector2.Zero, Size);
}
