using System.Globalization;

namespace PocketToys.Foundation.Extensions;

public static partial class Extension
{
    public const string NUMBER_FORMAT = "N0";
    public const string NUMBER_FORMAT_THOUSAND = "0K";

    private const int ShortenedFrom = 100_000;

    // Rounded here, since the format alone would take halves to the even number.
    public static string ToFullNumberString(this double number) =>
        Math.Round(number, MidpointRounding.AwayFromZero).ToString(NUMBER_FORMAT);

    public static string ToFullNumberString(this float number) => ((double)number).ToFullNumberString();

    public static string ToFullNumberString(this int number) => number.ToString(NUMBER_FORMAT);

    public static string ToShortNumberString(this double number) =>
        number >= ShortenedFrom ? (number / 1000).ToString(NUMBER_FORMAT_THOUSAND) : number.ToFullNumberString();

    public static string ToShortNumberString(this float number) =>
        number >= ShortenedFrom ? (number / 1000).ToString(NUMBER_FORMAT_THOUSAND) : number.ToFullNumberString();

    public static string ToShortNumberString(this int number) =>
        number >= ShortenedFrom ? (number / 1000).ToString(NUMBER_FORMAT_THOUSAND) : number.ToFullNumberString();

    /// <summary>The form in which a number is stored or sent, whatever the device's language.</summary>
    public static string ToInvariant<T>(this T number) where T : INumber<T> =>
        number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>The nearest decimal of at most 15 significant digits; the largest decimal for anything beyond it.</summary>
    public static decimal ToDecimal(this double value) => value >= (double)decimal.MaxValue ? decimal.MaxValue : (decimal)value;

    /// <summary>Keeps the three leading digits of a value of 100 or more, with halves going to the even multiple.</summary>
    public static float RoundNumber(this float value)
    {
        int digits = IntegerDigits(value);
        double step = Math.Pow(10, digits - 3);
        return digits < 3 ? value : (float)(Math.Round(value / step) * step);
    }

    public static float CeilNumber(this float value) => IntegerDigits(value) switch
    {
        <= 3 => value,
        <= 6 => (float)Math.Ceiling(value - 50d),
        <= 9 => (float)Math.Ceiling(value - 50_000d),
        _ => (float)Math.Ceiling(value - 50_000_000d),
    };

    public static string ListIntToString(this List<int> numbers) => string.Join(",", numbers);

    public static T[] SubArray<T>(this T[] array, int index, int length) => array.AsSpan(index, length).ToArray();

    private static int IntegerDigits(float value) => value >= 1 && float.IsFinite(value) ? (int)Math.Log10(value) + 1 : 0;
}
