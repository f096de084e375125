/*
 * Reads values by key, from the client once isFirebaseInitialized is set and from defaults before
 * that. For bool, long and double, the getter without a default looks one up in the table and
 * calls the getter that takes one. A remote value that cannot be read as the wanted kind is logged
 * once for its key and replaced by the default. Text needs no conversion, so GetString has no such
 * path.
 */
using System.Collections.Concurrent;
using static PocketToys.Sdk.RemoteConfig.StringConstants;

namespace PocketToys.Sdk.RemoteConfig;

public partial class RemoteConfigManager
{
    // The ad events read remote values on the networks' threads.
    private static readonly ConcurrentDictionary<string, bool> keysReportedUnusable = [];

    /// <summary>
    /// Passing the default along makes this and the next two work even before SetDefaultParam has
    /// run.
    /// </summary>
    public static string lastestVersion => GetString(RC_CURRENT_LASTEST_VERSION, Application.Version);

    public static string appUpdateType => GetString(RC_APP_UPDATE_TYPE, DefaultUpdateType);

    public static string updateMessage => GetString(RC_VERSION_UPDATE_MESSAGE, DefaultUpdateMessage);

    /// <summary>
    /// False until the client is ready, although the table's default is true.
    /// </summary>
    public static bool enableForceUpdate => isFirebaseInitialized && GetBool(RC_ENABLE_FORCE_UPDATE);

    public static bool GetBool(string key) => GetBool(key, InAppDefault(key, static value => value as bool?));

    /// <summary>
    /// A boxed value unboxes only to its own type, so the default must be stored as an int; a boxed
    /// long gives null here.
    /// </summary>
    public static long GetLong(string key) => GetLong(key, InAppDefault(key, static value => value as int?));

    /// <summary>
    /// Tries int and then float: a default of 10 becomes 10.0, and one of 0.1f fails the first test
    /// and passes the second.
    /// </summary>
    public static double GetDouble(string key) =>
        GetDouble(key, InAppDefault(key, static value => (double?)(value as int?) ?? value as float?));

    /// <summary>
    /// An empty string is a valid default; only a missing key or a value of another type throws,
    /// and only before the client is ready.
    /// </summary>
    public static string GetString(string key) =>
        isFirebaseInitialized ? Client.GetText(key) : defaults.GetValueOrDefault(key) as string ?? throw NoDefault(key);

    /// <summary>
    /// The client's null stands for a value that is no bool; a remote false is not null and is
    /// returned as it is.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) =>
        isFirebaseInitialized ? Client.GetBool(key) ?? Unusable(key, defaultValue) : defaultValue;

    public static long GetLong(string key, long defaultValue) =>
        isFirebaseInitialized ? Client.GetLong(key) ?? Unusable(key, defaultValue) : defaultValue;

    public static double GetDouble(string key, double defaultValue) =>
        isFirebaseInitialized ? Client.GetDouble(key) ?? Unusable(key, defaultValue) : defaultValue;

    public static string GetString(string key, string defaultValue) => isFirebaseInitialized ? Client.GetText(key) : defaultValue;

    // Once the client answers, a key needs no default.
    private static T InAppDefault<T>(string key, Func<object?, T?> asKind) where T : struct =>
        asKind(defaults.GetValueOrDefault(key)) ?? (isFirebaseInitialized ? default : throw NoDefault(key));

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    private static KeyNotFoundException NoDefault(string key) => new($"The remote key {key} has no default of that kind.");

    // Once for each key, since some are read in every frame.
    private static T Unusable<T>(string key, T defaultValue)
    {
        // TryAdd succeeds for one caller per key even when threads race, so one of them logs. The
        // default is returned every time.
        if (keysReportedUnusable.TryAdd(key, true))
            Log.Error($"Cannot read the remote {key}: '{Client.GetText(key)}' is not a {typeof(T).Name}. Its default applies.");

        return defaultValue;
    }
}
