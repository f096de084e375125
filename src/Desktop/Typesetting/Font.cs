using SkiaSharp;

namespace PocketToys.Desktop.Typesetting;

/// <summary>One weight of Roboto, with its measures in ems.</summary>
public sealed class Font
{
    public const float CapHeight = 0.711f;

    /// <summary>The characters from here to <see cref="LastCommon"/> are prepared ahead; any other on its first use.</summary>
    public const char FirstCommon = ' ';

    public const char LastCommon = '~';

    private const float MeasuringSize = 2048;

    private readonly SKFont measuring;
    private readonly float[] commonAdvances;
    private readonly Dictionary<char, float> rareAdvances = [];

    /// <exception cref="AssetException">The font file is missing or malformed.</exception>
    public Font(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        Typeface = SKTypeface.FromFile(path) ?? throw new AssetException(path, "it is missing or not a font.");
        measuring = new SKFont(Typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        commonAdvances = [.. Enumerable.Range(FirstCommon, LastCommon - FirstCommon + 1).Select(code => Measure((char)code))];
    }

    public SKTypeface Typeface { get; }

    public static bool IsCommon(char character) => character is >= FirstCommon and <= LastCommon;

    /// <summary>How far the pen moves from a character of a text to the next.</summary>
    public float Advance(ReadOnlySpan<char> text, int index)
    {
        char character = text[index];
        if (IsCommon(character))
            return commonAdvances[character - FirstCommon];
        if (char.IsControl(character))
            return 0;

        return rareAdvances.TryGetValue(character, out float advance) ? advance : rareAdvances[character] = Measure(character);
    }

    private float Measure(char character) => measuring.MeasureText(new ReadOnlySpan<char>(in character)) / MeasuringSize;
}
