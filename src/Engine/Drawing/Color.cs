using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace PocketToys.Engine.Drawing;

/// <summary>A colour with straight alpha, each channel from 0 to 1. In JSON it is <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
[JsonConverter(typeof(TextConverter<Color>))]
public readonly record struct Color(float R, float G, float B, float A = 1) : IWrittenAsText<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    // As four lanes at once: the painter multiplies a tint or two for every graphic and particle.
    public static Color operator *(Color a, Color b) =>
        Unsafe.BitCast<Vector4, Color>(Unsafe.BitCast<Color, Vector4>(a) * Unsafe.BitCast<Color, Vector4>(b));

    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>A colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            float sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }
    }

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The nearest colour with eight bits to a channel.</summary>
    public Color To8Bit() => new(Level(R) / 255f, Level(G) / 255f, Level(B) / 255f, Level(A) / 255f);

    public override string ToString() => $"#{Level(R):X2}{Level(G):X2}{Level(B):X2}{Level(A):X2}";

    static Color IWrittenAsText<Color>.FromText(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            throw new FormatException($"'{text}' is not a colour.");

        uint rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
    }

    private static int Level(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
