using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace VorlanUtils;

/// <summary>The SDK's general toolbox for values, texts and collections.</summary>
public static partial class Algorithm
{
    private static readonly Regex _regex = new(@"[?&](\w[\w.]*)=([^?&]+)");

    public static bool HasContent([NotNullWhen(true)] this string? text) => !string.IsNullOrWhiteSpace(text);

    public static bool IsEmpty([NotNullWhen(false)] this string? text) => !text.HasContent();

    public static int ToInt(this string text) => int.Parse(text);

    public static float ToFloat(this string text) => float.Parse(text);

    public static bool OnlyCharactersIn(this string source, string allowed) => source.All(allowed.Contains);

    public static int Difference(this int a, int b) => unchecked(a - b < 0 ? b - a : a - b);

    public static int Multiply(this int a, int b) => a * b;

    public static float Multiply(this int a, float b) => a * b;

    public static float Multiply(this float a, float b) => a * b;

    public static int Plus(this int a, int b) => a + b;

    public static float Plus(this float a, float b) => a + b;

    public static float Sqrt(this float x) => MathF.Sqrt(x);

    public static float Pow(this float x, float power) => (float)Math.Pow(x, power);

    /// <summary>Halves go to the even integer.</summary>
    public static int Round(this float x) => (int)MathF.Round(x);

    public static int FloorToInt(this float x) => (int)MathF.Floor(x);

    public static T ClampTo<T>(this T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;

    public static T? NullIf<T>(this T value, bool condition) where T : struct => condition ? null : value;

    public static T? NullIf<T>(this T value, Func<T, bool> condition) where T : struct => value.NullIf(condition(value));

    /// <summary>The members in ascending order, negative ones first.</summary>
    public static T[] ValuesOf<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    /// <summary>The query's names and values, not decoded. A repeated name is an error.</summary>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri address) =>
        _regex.Matches(address.PathAndQuery).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
}

/// <summary>The forms of <c>NullIf</c> for references, which cannot share a class with those for values.</summary>
public static class Algorithm2
{
    public static T? NullIf<T>(this T? reference, bool condition) where T : class => condition ? null : reference;

    public static T? NullIf<T>(this T reference, Func<T, bool> condition) where T : class =>
        condition(reference) ? null : reference;
}
