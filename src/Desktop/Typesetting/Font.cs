using HarfBuzzSharp;
using SkiaSharp;

namespace PocketToys.Desktop.Typesetting;

/// <summary>One weight of Roboto, with its measures in ems.</summary>
public sealed class Font
{
    public const float CapHeight = 0.711f;

    /// <summary>The characters from here to <see cref="LastCommon"/> are prepared ahead; any other on its first use.</summary>
    public const char FirstCommon = ' ';

    public const char LastCommon = '~';

    private const int CommonCount = LastCommon - FirstCommon + 1;
    private const int MeasuringSize = 2048;

    private static Task<Font>[]? loadingEarly;

    private readonly SKFont measuring;
    private readonly float[] commonAdvances;
    private readonly Dictionary<char, float> rareAdvances = [];

    /// <exception cref="AssetException">The font file is missing or malformed.</exception>
    public Font(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        Typeface = SKTypeface.FromFile(path) ?? throw new AssetException(path, "it is missing or not a font.");
        measuring = new SKFont(Typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        commonAdvances = MeasureCommonPairs(path);
    }

    public SKTypeface Typeface { get; }

    /// <summary>Begins to load every weight, each on a thread of its own, for the first <see cref="LoadAll"/> to take.</summary>
    public static void LoadEarly() => loadingEarly ??= Array.ConvertAll(Enum.GetValues<FontWeight>(), Load);

    /// <summary>
    /// Every weight by its number, or null for one that could not be read, which is logged then. The first call takes
    /// what <see cref="LoadEarly"/> began; any other loads its own, since a font keeps measures of its own.
    /// </summary>
    public static Task<Font?[]> LoadAll() => Task.WhenAll(Array.ConvertAll(
        Interlocked.Exchange(ref loadingEarly, null) ?? Array.ConvertAll(Enum.GetValues<FontWeight>(), Load), Logged));

    private static Task<Font> Load(FontWeight weight) => Task.Run(() => new Font(weight));

    // Not on the frame thread, which may be waiting for it.
    private static Task<Font?> Logged(Task<Font> loading) => loading.ContinueWith(static loaded =>
    {
        if (loaded.Exception?.InnerException is not AssetException error)
            return loaded.Result;

        Log.Error(error.Message);
        return null;
    }, TaskScheduler.Default);

    public static bool IsCommon(char character) => character is >= FirstCommon and <= LastCommon;

    /// <summary>How far the pen moves from a character of a text to the next, kerning included.</summary>
    public float Advance(ReadOnlySpan<char> text, int index)
    {
        char character = text[index];
        if (IsCommon(character))
        {
            char next = index + 1 < text.Length && IsCommon(text[index + 1]) ? text[index + 1] : ' ';
            return commonAdvances[(character - FirstCommon) * CommonCount + next - FirstCommon];
        }

        if (char.IsControl(character))
            return 0;

        return rareAdvances.TryGetValue(character, out float advance) ? advance : rareAdvances[character] = Measure(character);
    }

    /// <summary>The advance of every common character before every other, from shaping one text of all the pairs.</summary>
    private static float[] MeasureCommonPairs(string path)
    {
        using var file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        using var shaper = new HarfBuzzSharp.Font(face);
        using var text = new HarfBuzzSharp.Buffer();
        var advances = new float[CommonCount * CommonCount];
        text.AddUtf16(string.Create(advances.Length * 2, 0, static (pairs, _) =>
        {
            for (int i = 0; i < pairs.Length; i++)
                pairs[i] = (char)(FirstCommon + (i % 2 == 0 ? i / 2 / CommonCount : i / 2 % CommonCount));
        }));
        (text.Direction, text.Script) = (Direction.LeftToRight, Script.Latin);
        shaper.SetScale(MeasuringSize, MeasuringSize);
        shaper.Shape(text, Feature.Parse("-liga"));

        var positions = text.GetGlyphPositionSpan();
        for (int i = 0; i < advances.Length; i++)
            advances[i] = (float)positions[i * 2].XAdvance / MeasuringSize;

        return advances;
    }

    private float Measure(char character) => measuring.MeasureText(new ReadOnlySpan<char>(in character)) / MeasuringSize;
}
