/*
 * Holds the keys under which values are sent to analytics, so that the methods that build events
 * spell them alike. The text is what reports see: changing a value starts a new column there and
 * leaves older data under the former name, while renaming a constant changes nothing that is sent.
 */
namespace PocketToys.Sdk.Analytics;

/// <summary>The names of analytics parameters and user properties.</summary>
public static class AnalyticEventString
{
    /// <summary>
    /// Added by GameAnalytics.LogEventFirebase to each event it sends or queues, from a counter
    /// raised by one beforehand. Callers of that method should not add it themselves.
    /// </summary>
    public const string EVENT_SEQUENCE = "event_sequence";
    public const string EVENT_TEST = "vorlan_test";
    public const string SESSION_NUMBER = "session_number";
    public const string DAY_FROM_INSTALL = "day_from_install";
    public const string DAY_ENGAGEMENT = "day_engagement";
    public const string FIRST_OPEN_DATE = "first_open_date";
    public const string INSTALL_DATE = "install_date";
    public const string SESSION_PLAN = "plan";
    public const string USER_LTV = "ltv";
    public const string LTV_AD = "ltv_ad";
    /// <summary>
    /// SetUserIDAll sends this as a user property, besides handing the same id to the clients' own
    /// user id setters.
    /// </summary>
    public const string USER_ID = "user_id";
    public const string USER_LOCAL_ID = "user_local_id";
    public const string AF_ID = "af_id";
    public const string AD_ID = "ad_id";
    public const string DEVICE_ID = "device_id";
    /// <summary>
    /// GameAnalytics.PARAM_FIRST_APP_VERSION holds the same text and is the one LogFirstAppVersion
    /// uses, so the two must change together.
    /// </summary>
    public const string FIRST_APP_VERSION = "first_app_version";

    public const string TRAFFIC_SOURCE = "traffic_source";
    public const string TRAFFIC_CAMPAIGN = "traffic_campaign";
    public const string TRAFFIC_AD_TYPE = "traffic_ad_type";
    public const string TRAFFIC_AD_ID = "traffic_ad_id";
    public const string TRAFFIC_MEDIUM = "traffic_medium";
    public const string TRAFFIC_COST = "traffic_cost";

    /// <summary>
    /// In the ad events of GameAnalyticsV2 the platform is the mediation and the source is the
    /// network that filled the ad.
    /// </summary>
    public const string AD_PLATFORM = "ad_platform";
    public const string AD_SOURCE = "ad_source";
    public const string AD_FORMAT = "ad_format";
    /// <summary>
    /// LogAdsDisplay puts the ad unit's id under this key, where other ad events put the value they
    /// are given as its name.
    /// </summary>
    public const string AD_UNIT_NAME = "ad_unit_name";
    public const string AD_POSITION = "ad_position";
    public const string AD_PLACEMENT = "ad_placement";
    /// <summary>
    /// LogAdsDismiss sends whole seconds as text, with -1 when the time of showing is unknown.
    /// </summary>
    public const string AD_TIME_SHOW = "ad_time_show";
    /// <summary>
    /// Sent as the text True or False, not as a number.
    /// </summary>
    public const string AD_OVERTIME = "ad_over_time";
    public const string AD_PHASE = "ad_phase";
    public const string AD_SCREEN = "ad_screen";
    public const string BANNER_COLLAPSE = "is_collapse";
    public const string AD_VALUE = "ad_value";
    public const string AD_CURRENCY = "ad_currency";
    public const string AD_COUNTRY = "country";

    /// <summary>
    /// Same text as GameAnalytics.PARAM_STAGE, so both write to one parameter.
    /// </summary>
    public const string STAGE = "stage";
    public const string MAX_STAGE = "max_stage";
    public const string STAGESTRING = "stage_string";
    public const string TRACKINGPLAYCOUNT = "tracking_play_count";
    public const string TRACKINGPLAYCOUNT_STR = "tracking_play_count_string";
    public const string MODE = "mode";
    public const string PLAY_TIME = "stage_play_time";
    public const string PLAY_COUNT = "stage_play_count";
    public const string PLAY_COUNT_STR = "stage_play_count_string";
    public const string WIN_COUNT = "win_count";
    public const string WIN_COUNT_STR = "win_count_string";
    public const string REVIVE_COUNT = "revive_count";
    public const string CHARACTERS = "characters";
    public const string TOTAL_HP_CHAR = "total_hp_character";
    public const string DAMAGE_ON_ENEMY = "dam_on_enemy";
    public const string HOW_TO_END = "how_to_end";
    public const string RESULT = "result";
    public const string PERCENT_STAGE_COMPLETE = "percent_stage_complete";
    public const string KILLED_ENEMIES_COUNT = "killed_enemies_count";
    public const string CHARACTER_ID = "character_id";
    public const string FIRST_PASS = "is_first_pass";
    public const string PASS_AT_FIRST = "pass_at_first_time";
    public const string LEVEL_BEFORE = "level_before";
    public const string LEVEL_AFTER = "level_after";
    public const string RANK_BEFORE = "rank_before";
    public const string RANK_AFTER = "rank_after";
    public const string USER_ACTION = "user_action";

    /// <summary>
    /// The texts of this group drop the RESOURCE prefix, so a search for the constant's name will
    /// not find them in reports. RESOURCE_POSITION is plain "position", a different parameter from
    /// "ad_position".
    /// </summary>
    public const string RESOURCE_CHANGE_TYPE = "change_type";
    public const string RESOURCE_NAME = "resource_name";
    public const string RESOURCE_CHANGE_AMOUNT = "change_amount";
    public const string RESOURCE_LAST_VALUE = "last_value";
    public const string RESOURCE_POSITION = "position";
    public const string DL_POSITION = "download_position";
    public const string DL_URL = "download_url";
}
