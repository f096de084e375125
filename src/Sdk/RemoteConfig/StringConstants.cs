/*
 * Names the strings under which settings are looked up: the RC_ constants for remote
 * configuration, the PREF_ constants for values kept on the device. The constant's name is only
 * for code, and its text is what has to match the other side, so the two may differ, as in
 * RC_KPI_PER_USER and "kpi_threshold". Renaming a constant is a plain refactoring, while editing
 * its text makes lookups ask for another key. Being compile-time constants, they are copied into
 * each assembly that uses them, which must be rebuilt after an edit.
 */
namespace PocketToys.Sdk.RemoteConfig;

/// <summary>The SDK's remote-configuration keys, and a few keys of the settings store.</summary>
public static class StringConstants
{
    public const string RC_REPORT_PLAYER = "rc_report_player";
    public const string RC_CHECK_INTERNET_CONNECT = "check_level_internet_connect";
    public const string RC_ENABLE_SERVER_ANALYTICS = "enable_server_analytics";
    public const string RC_ENABLE_SPLASH_ADS = "enable_splash_ads";
    public const string RC_ENABLE_FORCE_UPDATE = "enable_force_update";
    public const string RC_LINK_GOOGLE_FIREBASE = "link_google_firebase";
    /// <summary>
    /// PlayerDataModel.SetPlan reads this entry as a JSON object of strings and sets one user
    /// property for each pair, so {"group":"b"} sets the property group to b. Empty text sets none.
    /// </summary>
    public const string RC_REMOTE_PLAN = "vorlan_plan";
    public const string RC_INTER_CONFIG_ID = "vorlan_inter_config";
    public const string RC_CURRENT_LASTEST_VERSION = "latest_version";
    public const string RC_APP_UPDATE_TYPE = "force_update_type";
    public const string RC_VERSION_UPDATE_MESSAGE = "update_message";
    public const string RC_KPI_PER_USER = "kpi_threshold";
    public const string RC_AD_VALUE_THRESHOLD = "advalue_threshold";
    public const string RC_CHECKING_LEVEL_AMOUNT = "checking_level_amount";
    public const string RC_SPLASH_AD_TYPE = "splash_ad_type";
    public const string RC_APPBACK_AD_TYPE = "appback_ad_type";
    public const string RC_APPOPEN_INTERVAL = "appopen_interval";
    public const string RC_TIME_WAIT_AOA = "time_wait_aoa";
    public const string RC_EVENT_LIST = "rc_event_list";
    public const string RC_LOG_AF_IMPRESSION = "log_af_impression";
    public const string RC_AOA_MEDIATION = "rc_aoa_mediation";
    public const string RC_AD_REPLACE_TIME = "ad_replace_time";
    public const string RC_MEDIATION_CONFIG = "mediation_config";
    public const string RC_M_TEMPLATE_TIME = "vorlan_template_time";
    public const string RC_ADBREAK_INGAME = "vorlan_adbreak_ingame";
    public const string RC_COLLAPSE_BANNER_RELOAD = "vorlan_collapse_reload";
    public const string RC_COLLAPSE_INGAME_RELOAD = "ingame_collapse_reload";
    public const string RC_TIME_WAIT_COLLAPSE = "time_wait_collapse";
    public const string RC_NATIVE_RELOAD = "vorlan_native_reload";
    public const string RC_BANNER_COLLAPSE_ID = "vorlan_banner_collapse_id";
    public const string RC_INTER_SHOWTIME_THRESHOLD = "inter_showtime_threshold";
    public const string RC_CONFIG_METHOD_SETTING = "config_method_setting";
    public const string RC_CONFIG_ADS_POSITION = "rc_ads";
    public const string RC_AOA_BLOCK = "rc_aoa_block";
    public const string RC_NETWORK_CONFIG = "ads_config";

    /// <summary>
    /// The keys from here on name stored values. Under a changed text, what an existing
    /// installation has saved is no longer found.
    /// </summary>
    public const string PREF_INTERSTITIAL_LAST_SHOWN = "interstitial_last_shown";
    public const string PREF_REWARDED_LAST_SHOWN = "rewarded_last_shown";
    public const string PREF_CAN_SHOW_INTER_FROM_FIST_OPEN = "interstitial_can_show_from_install";
    public const string PREF_VORLAN_CONSENT = "vorlan_consent";
}
