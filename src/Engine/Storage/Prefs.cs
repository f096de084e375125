namespace PocketToys.Engine.Storage;

/// <summary>
/// The settings store: one integer, float or text to a key. A write is a change in memory, safe from any thread;
/// <see cref="PrefsFile"/> takes it to disk. A key that holds another kind than is asked for gives the default.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, PrefValue> Values = new(capacity: 256);
    private static long revision;

    /// <summary>Grows with every change.</summary>
    internal static long Revision => Interlocked.Read(ref revision);

    public static bool HasKey(string key) => Get(key).Kind != PrefKind.None;

    public static int GetInt(string key, int defaultValue = 0) =>
        Get(key) is { Kind: PrefKind.Int } value ? value.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Get(key) is { Kind: PrefKind.Float } value ? value.Float : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Get(key).Text ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, new PrefValue(PrefKind.Int, Int: value));

    public static void SetFloat(string key, float value) => Set(key, new PrefValue(PrefKind.Float, Float: value));

    public static void SetString(string key, string? value) => Set(key, new PrefValue(PrefKind.Text, Text: value ?? ""));

    internal static KeyValuePair<string, PrefValue>[] Snapshot()
    {
        lock (Values)
            return [.. Values];
    }

    internal static void Set(string key, PrefValue value)
    {
        lock (Values)
        {
            if (Values.TryGetValue(key, out var old) && old == value)
                return;

            Values[key] = value;
            Interlocked.Increment(ref revision);
        }
    }

    private static PrefValue Get(string key)
    {
        lock (Values)
            return Values.TryGetValue(key, out var value) ? value : default;
    }
}

internal enum PrefKind
{
    None,
    Int,
    Float,
    Text,
}

internal readonly record struct PrefValue(PrefKind Kind, int Int = 0, float Float = 0, string? Text = null);
