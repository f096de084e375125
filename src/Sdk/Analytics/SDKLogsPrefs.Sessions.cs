using System.Globalization;
using PocketToys.Foundation.Settings;
using PocketToys.Sdk.Device;
using PocketToys.Sdk.Storage;

namespace PocketToys.Sdk.Analytics;

public static partial class SDKLogsPrefs
{
    public const string PREF_FIRST_RUN = "first_run";
    public const string PREF_FIRST_OPENTIME = "first_open_time";
    public const string PREF_FIRST_OPEN_DATE = "first_open_date";
    public const string PREF_INSTALL_DATE = "install_date";
    public const string PREF_SESSION_ID = "session_id";
    public const string PREF_ENGAGE_DAY = "engage_day";
    public const string PREF_ENGAGE_PER_DAY = "engage_per_day";
    public const string PREF_DAY_FROM_INSTALL = "day_from_install";

    public static bool firstOpen
    {
        get => SDKPlayerPrefs.GetBoolean(PREF_FIRST_RUN, true);
        set => SDKPlayerPrefs.SetBoolean(PREF_FIRST_RUN, value);
    }

    public static DateTime firstOpenTime
    {
        get => VorlanPlayerPrefs.GetDateTime(PREF_FIRST_OPENTIME, TrustedTime.Now.AddDays(-1));
        set => SDKPlayerPrefs.SetDateTime(PREF_FIRST_OPENTIME, value);
    }

    public static string firstOpenDate
    {
        get => Prefs.GetString(PREF_FIRST_OPEN_DATE, Today);
        set => Prefs.SetString(PREF_FIRST_OPEN_DATE, value);
    }

    public static string installDate
    {
        get => Prefs.GetString(PREF_INSTALL_DATE, TrustedTime.Now.ToString(CultureInfo.CurrentCulture));
        set => Prefs.SetString(PREF_INSTALL_DATE, value);
    }

    /// <summary>Counts launches from 0. It holds the previous launch's number until the start-up has ended.</summary>
    public static int SessionID
    {
        get => Prefs.GetInt(PREF_SESSION_ID, -1);
        set => Prefs.SetInt(PREF_SESSION_ID, value);
    }

    /// <summary>In how many 24-hour periods since the first open the game was launched.</summary>
    public static int EngageDay
    {
        get => Prefs.GetInt(PREF_ENGAGE_DAY);
        set => Prefs.SetInt(PREF_ENGAGE_DAY, value);
    }

    /// <summary>The launches within the current period.</summary>
    public static int EngageTimePerDay
    {
        get => Prefs.GetInt(PREF_ENGAGE_PER_DAY);
        set => Prefs.SetInt(PREF_ENGAGE_PER_DAY, value);
    }

    public static int DayFromInstall
    {
        get => Prefs.GetInt(PREF_DAY_FROM_INSTALL, -1);
        set => Prefs.SetInt(PREF_DAY_FROM_INSTALL, value);
    }

    /// <summary>The short date of the culture ja-JP, spelled out so that it needs no culture data on the device.</summary>
    internal static string Today => TrustedTime.Now.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
}
