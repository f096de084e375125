/*
 * Gives typed access to analytics state kept in the settings store. The properties read and write
 * under their key at each access, so a change is seen by the next reader without any refresh.
 * Getters mostly supply a default for a missing key, which spares callers a first-launch case.
 */
using PocketToys.Foundation.Settings;

namespace PocketToys.Sdk.Analytics;

/// <summary>The analytics state in the settings store. Nothing is cached.</summary>
public static partial class SDKLogsPrefs
{
    /// <summary>
    /// These strings are keys of stored data; renaming one makes the values already saved under it
    /// unreachable.
    /// </summary>
    public const string PREF_EVENT_SEQUENCE = "event_sequence";
    public const string PREF_EVENT_ARRAY = "pref_event_array";
    public const string PREF_ADS_CONFIG = "pref_ads_config";
    public const string PREF_SOURCE = "from_source";
    public const string PREF_IS_INTER_IN_GAME_SHOW = "inter_in_game";
    public const string PREF_LAST_STAGE_PASSED = "last_stage_passed";
    public const string PREF_INTER_DATA_CONFIG = "inter_data_config";

    /// <summary>
    /// The last resort for the allow-list: GameAnalyticsV2 copies it when the stored JSON cannot be
    /// read as a list of names. It is also the default of EventFirebaseArray, so a new event must
    /// be added here to pass when neither the backend nor the store lists it.
    /// </summary>
    internal static readonly string[] BuiltInEvents =
    [
        "ads_impression", "ad_impression", "ads_click", "ads_loaded", "ads_request", "ads_request_show",
        "stage_start", "stage_end", "user_level_up", "user_rank_up", "user_action",
        "ads_show_request", "ads_display", "ads_screen", "resource_change",
    ];

    /// <summary>The number of the latest Firebase event.</summary>
    public static int eventSequence
    {
        get => Prefs.GetInt(PREF_EVENT_SEQUENCE);
        set => Prefs.SetInt(PREF_EVENT_SEQUENCE, value);
    }

    /// <summary>The allow-list for when the backend gives none, as a JSON array.</summary>
    public static string EventFirebaseArray
    {
        get => Prefs.GetString(PREF_EVENT_ARRAY, Json.Write(BuiltInEvents));
        set => Prefs.SetString(PREF_EVENT_ARRAY, value);
    }

    public static int LastStagePassed
    {
        get => Prefs.GetInt(PREF_LAST_STAGE_PASSED);
        set => Prefs.SetInt(PREF_LAST_STAGE_PASSED, value);
    }

    public static string Source
    {
        get => Prefs.GetString(PREF_SOURCE, "Default");
        set => Prefs.SetString(PREF_SOURCE, value);
    }

    /// <summary>
    /// The default is an empty JSON object, so a reader can parse the text even when nothing has
    /// been stored.
    /// </summary>
    public static string AdsConfig => Prefs.GetString(PREF_ADS_CONFIG, "{}");

    public static bool isInterInGame
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_IS_INTER_IN_GAME_SHOW, false);
        set => SDKPlayerPrefs.SetBoolean(PREF_IS_INTER_IN_GAME_SHOW, value);
    }

    /// <summary>The last good pacing document.</summary>
    public static string InterConfig
    {
        get => Prefs.GetString(PREF_INTER_DATA_CONFIG);
        set => Prefs.SetString(PREF_INTER_DATA_CONFIG, value);
    }
}
