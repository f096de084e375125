using System.Globalization;

namespace PocketToys.Foundation.Settings;

/// <summary>Typed access to the settings store. The stored forms are fixed here, whatever the device's language.</summary>
public static class SDKPlayerPrefs
{
    private const char Separator = '|';

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public static void SetString(string key, string? value) => Prefs.SetString(key, value);

    public static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public static void SetBoolean(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The first read of a missing key stores the default, which makes it permanent on this device. Only the integer 1
    /// is true: a text or a float under the key holds no integer, and reads as false.
    /// </summary>
    public static bool GetBoolean(string key, bool defaultValue)
    {
        if (!Prefs.HasKey(key))
            SetBoolean(key, defaultValue);

        return Prefs.GetInt(key, 0) == 1;
    }

    /// <summary>Stores the 64-bit form as text: the kind in the top two bits, then the ticks, in UTC for a local time.</summary>
    public static void SetDateTime(string key, DateTime value) => Prefs.SetString(key, value.ToBinary().ToString(Invariant));

    /// <exception cref="FormatException">The stored text is not a 64-bit integer.</exception>
    /// <exception cref="ArgumentException">Its ticks lie outside the range of dates.</exception>
    public static DateTime GetDateTime(string key, DateTime defaultValue) => Prefs.GetString(key) switch
    {
        "" => defaultValue,
        var text when long.TryParse(text, Invariant, out long packed) => DateTime.FromBinary(packed),
        var text => throw new FormatException($"'{text}' is not a stored date-time."),
    };

    public static void SetBoolArray(string key, bool[] values) => SetArray(key, values);

    public static bool[] GetBoolArray(string key) => GetArray<bool>(key);

    public static void SetIntArray(string key, int[] values) => SetArray(key, values);

    public static void SetIntArray<T>(string key, IEnumerable<T> values) => SetArray(key, values);

    public static int[] GetIntArray(string key) => GetArray<int>(key);

    private static void SetArray<T>(string key, IEnumerable<T> values) =>
        Prefs.SetString(key, string.Concat(values.Select(value => Convert.ToString(value, Invariant) + Separator)));

    // Every element is followed by a separator, so the last piece is not one.
    private static T[] GetArray<T>(string key) where T : IParsable<T> =>
        [.. Prefs.GetString(key).Split(Separator)[..^1].Select(piece => T.Parse(piece, Invariant))];
}
