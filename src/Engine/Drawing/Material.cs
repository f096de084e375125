namespace PocketToys.Engine.Drawing;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>How a graphic is blended, and the named colours that tint it.</summary>
public sealed class Material(Blend blend = Blend.Normal)
{
    private readonly Dictionary<string, Color> colors = [];

    public static Material Default { get; } = new();

    /// <summary>The default for sprites that keep their alpha in a second texture.</summary>
    public static Material DefaultEtc1 { get; } = new();

    public static Material Additive { get; } = new(Blend.Additive);

    public Blend Blend { get; } = blend;

    /// <summary>The product of the named colours, each brought into the display's range with its hue kept.</summary>
    internal Color Tint { get; private set; } = Color.White;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color)
    {
        colors[name] = color;
        Tint = Color.White;
        foreach (var named in colors.Values)
        {
            float peak = Math.Max(Math.Max(1, named.R), Math.Max(named.G, named.B));
            Tint *= (named * (1 / peak)).WithAlpha(Math.Min(1, named.A));
        }
    }
}
