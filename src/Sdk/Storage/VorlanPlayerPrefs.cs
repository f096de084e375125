/*
 * Reads and writes the player's ids, name, consent and first-open time, and offers typed helpers
 * for flags and date-times. Only the player id is cached in memory; the other properties ask the
 * store each time. Optional texts go through TextOrNull, which keeps a missing key apart from a
 * stored text, while date-times go through GetDateTime, which falls back to a default when the
 * stored text can't be read.
 */
using PocketToys.Foundation.Settings;

namespace PocketToys.Sdk.Storage;

/// <summary>The player's identity and attribution state in the settings store.</summary>
public static partial class VorlanPlayerPrefs
{
    /// <summary>The player id until the backend has given one.</summary>
    public const int Unregistered = -1;

    private const string PlayerIdKey = "vorlan_player_id";
    private const string ConsentKey = "vorlan_consent";
    private const string LocalIdKey = "vorlan_player_id_local";
    private const string DeviceIdKey = "vorlan_device_id";
    private const string AdvertisingIdKey = "vorlan_advertising_id";
    private const string PlayerNameKey = "vorlan_player_name";
    private const string FirstOpenKey = "vorlan_first_open";

    /// <summary>
    /// Unregistered also means "not read yet", so it can't serve as a real id.
    /// </summary>
    private static int playerId = Unregistered;

    public static int PlayerId
    {
        // While the cache holds -1, each read asks the store again; once it finds, say, 42, that
        // value is returned without another look. A write to the key that bypasses the setter then
        // goes unnoticed.
        get => playerId != Unregistered ? playerId : playerId = Prefs.GetInt(PlayerIdKey, Unregistered);
        set => Prefs.SetInt(PlayerIdKey, playerId = value);
    }

    public static int HasConsent
    {
        get => Prefs.GetInt(ConsentKey);
        set => Prefs.SetInt(ConsentKey, value);
    }

    /// <summary>The identity made on the device when the backend gives none.</summary>
    public static string? PlayerIDLocal
    {
        get => TextOrNull(LocalIdKey);
        set => Prefs.SetString(LocalIdKey, value);
    }

    public static string DeviceId
    {
        get => Prefs.GetString(DeviceIdKey);
        set => Prefs.SetString(DeviceIdKey, value);
    }

    public static string? AdvertisingId
    {
        get => TextOrNull(AdvertisingIdKey);
        set => Prefs.SetString(AdvertisingIdKey, value);
    }

    public static string? PlayerName
    {
        get => TextOrNull(PlayerNameKey);
        set => Prefs.SetString(PlayerNameKey, value);
    }

    public static DateTime FirstOpen
    {
        // DateTime.MinValue stands for a first open that is missing or unreadable.
        get => GetDateTime(FirstOpenKey, DateTime.MinValue);
        set => SetDateTime(FirstOpenKey, value);
    }

    /// <summary>A stored text that is no date-time is logged and counts as missing.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        try
        {
            // Only format and argument errors count as unreadable text; other exceptions reach the
            // caller.
            return SDKPlayerPrefs.GetDateTime(key, defaultValue);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Log.Error($"Cannot read the stored {key}: {error.Message}");
            return defaultValue;
        }
    }

    public static void SetDateTime(string key, DateTime value) => SDKPlayerPrefs.SetDateTime(key, value);

    /// <summary>Unlike <see cref="SDKPlayerPrefs.GetBoolean"/>, this never stores the default.</summary>
    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SDKPlayerPrefs.SetBoolean(key, value);

    /// <summary>
    /// The key is checked first because GetString alone doesn't tell callers whether anything was
    /// stored.
    /// </summary>
    private static string? TextOrNull(string key) => Prefs.HasKey(key) ? Prefs.GetString(key) : null;
}
