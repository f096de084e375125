namespace PocketToys.Engine.Objects;

/// <summary>A straight-on view of the world, one screen pixel to a unit.</summary>
public sealed class Camera(Vector3 position)
{
    private static readonly Vector3 ScreenSize = new(Screen.Width, Screen.Height, 1);

    /// <summary>The view that the canvas is drawn from.</summary>
    public static Camera Main { get; } = new(new Vector3(0, 0, -10));

    /// <summary>Pixels from the screen's lower-left corner, and the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => point - position + (ScreenSize with { Z = 0 }) / 2;

    /// <summary>As <see cref="WorldToScreenPoint"/>, with the screen running from 0 to 1.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => WorldToScreenPoint(point) / ScreenSize;
}
