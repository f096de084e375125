/*
 * Names the game's own remote keys and puts defaults for some of them in RemoteConfigParams, which
 * SetDefaultParam then joins to the SDK's table. Two of these defaults come from SDKPlayerPrefs,
 * so a value stored there takes the place of the fixed one.
 */
using PocketToys.Foundation.Settings;

namespace PocketToys.Sdk.RemoteConfig;

/// <summary>The game's own remote keys and their defaults.</summary>
public sealed class RemoteConfigManagerI : RemoteConfigManager
{
    /// <summary>
    /// SetDefaultParam adds the defaults of this key and the next itself, so they are absent from
    /// InitDefaultsDicAwake.
    /// </summary>
    public const string RC_AD_REPLACE_CONFIG = "ad_replace_config_v2";
    public const string RC_AD_SCREEN_CONFIG = "ad_screen_config_v111";
    public const string RC_REWARD_REPLACE = "rc_reward_replace";
    public const string RC_RELOAD_POS_REPLACE = "rc_reload_pos_replace";
    public const string RC_BACK_POS_REPLACE = "rc_back_pos_replace";
    public const string RC_TIME_SUGGEST_MODE = "rc_time_suggest_mode";

    /// <summary>The event that reports accumulated ad revenue.</summary>
    public const string ParamRoasThreshold = "ads_impression_vediru";

    private const string DefaultReplacePositions = "[2]";

    /// <summary>
    /// Reads the stored copy, not the client; the remote key doubles as the storage key.
    /// </summary>
    public static string InterReplace_Reload => SDKPlayerPrefs.GetString(RC_RELOAD_POS_REPLACE, DefaultReplacePositions);

    public static string InterReplace_Back => SDKPlayerPrefs.GetString(RC_BACK_POS_REPLACE, DefaultReplacePositions);

    /// <summary>
    /// SetDefaultParam calls this. Another call would throw at the first Add.
    /// </summary>
    public static void InitDefaultsDicAwake()
    {
        RemoteConfigParams.Add(RC_REWARD_REPLACE, true);
        RemoteConfigParams.Add(RC_RELOAD_POS_REPLACE, InterReplace_Reload);
        RemoteConfigParams.Add(RC_BACK_POS_REPLACE, InterReplace_Back);
        // Must stay an int for GetLong to find it.
        RemoteConfigParams.Add(RC_TIME_SUGGEST_MODE, 90);
    }
}
