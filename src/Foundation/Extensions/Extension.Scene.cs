using System.Diagnostics.CodeAnalysis;

namespace PocketToys.Foundation.Extensions;

public static partial class Extension
{
    /// <summary>The colour as <c>0xAARRGGBB</c>.</summary>
    public static int ToInt(this Color color)
    {
        return (Level(color.A) << 24) + (Level(color.R) << 16) + (Level(color.G) << 8) + Level(color.B);

        static int Level(float channel) => (int)MathF.Round(channel * 255);
    }

    public static Color ToColor(this int argb) => Color.Hex((uint)argb).WithAlpha((argb >>> 24) / 255f);

    [return: NotNullIfNotNull(nameof(transform))]
    public static RectTransform? ToRectTransform(this Transform? transform) => (RectTransform?)transform;

    /// <summary>The screen point of a world position, expressed in the transform's space.</summary>
    public static Vector3 ToScreenPos(this Transform transform, Vector3 worldPosition, Camera? camera = null) =>
        transform.InverseTransformPoint((camera ?? Camera.Main).WorldToScreenPoint(worldPosition) with { Z = 0 });

    public static bool isVisible(this Vector3 worldPosition) =>
        Camera.Main.WorldToViewportPoint(worldPosition) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>A plain reference test: a destroyed engine object is not null.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? candidate) => candidate is null;
}
