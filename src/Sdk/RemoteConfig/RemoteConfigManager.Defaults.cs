/*
 * Builds the table of in-app values that InitializeRemoteConfig hands to the client and that the
 * getters without a default argument consult. SetDefaultParam has RemoteConfigManagerI fill
 * RemoteConfigParams, adds the SDK's entries and then joins the two. Call it once, before
 * InitializeRemoteConfig, for the values to reach the client; a second call throws, since Add
 * refuses a key that is present.
 */
using static PocketToys.Sdk.RemoteConfig.StringConstants;

namespace PocketToys.Sdk.RemoteConfig;

public partial class RemoteConfigManager
{
    /// <summary>
    /// Used both in the table and by appUpdateType, so that the two cannot drift apart.
    /// </summary>
    private const string DefaultUpdateType = "Flexible";
    private const string DefaultUpdateMessage = "Please update the latest version!";

    /// <summary>The game's own defaults, which join the SDK's.</summary>
    protected static readonly Dictionary<string, object> RemoteConfigParams = [];

    private static readonly Dictionary<string, object> defaults = [];

    /// <summary>Builds the in-app defaults, once per launch.</summary>
    public static void SetDefaultParam()
    {
        // Has to come before the loop at the end, which would otherwise miss the game's entries.
        RemoteConfigManagerI.InitDefaultsDicAwake();

        // The type of a value decides which getter finds it: bool for GetBool, int for GetLong,
        // int or float for GetDouble and string for GetString. A long or a double here would match
        // none of them.
        defaults.Add(RC_REPORT_PLAYER, true);
        defaults.Add(RC_CHECK_INTERNET_CONNECT, true);
        defaults.Add(RC_ENABLE_SERVER_ANALYTICS, false);
        defaults.Add(RC_ENABLE_SPLASH_ADS, true);
        defaults.Add(RC_ENABLE_FORCE_UPDATE, true);
        defaults.Add(RC_LINK_GOOGLE_FIREBASE, false);
        defaults.Add(RC_REMOTE_PLAN, "");
        defaults.Add(RC_INTER_CONFIG_ID, -1);
        // Until a remote value says otherwise, the latest version is the running one.
        defaults.Add(RC_CURRENT_LASTEST_VERSION, Application.Version);
        defaults.Add(RC_APP_UPDATE_TYPE, DefaultUpdateType);
        defaults.Add(RC_VERSION_UPDATE_MESSAGE, DefaultUpdateMessage);
        defaults.Add(RC_KPI_PER_USER, 1e-05f);
        // GetDouble widens this float, so it returns about 0.1000000015 and not exactly 0.1.
        defaults.Add(RC_AD_VALUE_THRESHOLD, 0.1f);
        defaults.Add(RC_CHECKING_LEVEL_AMOUNT, 500);
        defaults.Add(RC_SPLASH_AD_TYPE, 0);
        defaults.Add(RC_APPBACK_AD_TYPE, 0);
        defaults.Add(RC_APPOPEN_INTERVAL, 0);
        defaults.Add(RC_TIME_WAIT_AOA, 10);
        defaults.Add(RC_EVENT_LIST, "");
        defaults.Add(RC_LOG_AF_IMPRESSION, false);
        defaults.Add(RC_AOA_MEDIATION, 1);
        defaults.Add(RC_AD_REPLACE_TIME, 0);
        defaults.Add(RC_MEDIATION_CONFIG, "");
        defaults.Add(RC_M_TEMPLATE_TIME, 5);
        defaults.Add(RC_ADBREAK_INGAME, 5);
        defaults.Add(RC_COLLAPSE_BANNER_RELOAD, 15);
        defaults.Add(RC_COLLAPSE_INGAME_RELOAD, 30);
        defaults.Add(RC_TIME_WAIT_COLLAPSE, 20);
        defaults.Add(RC_NATIVE_RELOAD, 10);
        defaults.Add(RC_BANNER_COLLAPSE_ID, "");
        defaults.Add(RC_INTER_SHOWTIME_THRESHOLD, 15);
        defaults.Add(RemoteConfigManagerI.RC_AD_REPLACE_CONFIG, "");
        defaults.Add(RemoteConfigManagerI.RC_AD_SCREEN_CONFIG, "");
        defaults.Add(RC_CONFIG_METHOD_SETTING, 0);

        // TryAdd keeps what is already there, so for a key in both tables the SDK's value wins and
        // nothing is thrown.
        foreach (var (key, value) in RemoteConfigParams)
            defaults.TryAdd(key, value);
    }
}
