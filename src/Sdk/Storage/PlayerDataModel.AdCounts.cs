/*
 * Keeps a running count of ad impressions for each ad format in Prefs. SetAdsCount is the path for
 * a new impression: it picks the format's key, adds one and reports the new total to analytics.
 * The properties read and write the same keys, so a value assigned through them is what the next
 * impression builds on, and assigning one reports nothing.
 */
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Analytics;

namespace VorlanSDK._Scripts;

public sealed partial class PlayerDataModel
{
    /// <summary>
    /// These texts serve both as storage keys and, for the formats, as user property names.
    /// Changing one starts a new count and a new property.
    /// </summary>
    public const string LOG_BANNER_IMP_COUNT = "ad_banner_count";
    public const string LOG_INTERS_IMP_COUNT = "ad_interstitial_count";
    public const string LOG_REWARD_IMP_COUNT = "ad_rewarded_count";
    public const string LOG_NATIVE_IMP_COUNT = "ad_native_count";
    public const string LOG_APPOPEN_IMP_COUNT = "ad_app_open_count";
    public const string LOG_MREC_IMP_COUNT = "ad_mrec_count";
    public const string LOG_ADSCREEN_COUNT = "ad_screen_count";

    public static int BannerImpressionCount
    {
        get => Prefs.GetInt(LOG_BANNER_IMP_COUNT);
        set => Prefs.SetInt(LOG_BANNER_IMP_COUNT, value);
    }

    public static int IntersImpressionCount
    {
        get => Prefs.GetInt(LOG_INTERS_IMP_COUNT);
        set => Prefs.SetInt(LOG_INTERS_IMP_COUNT, value);
    }

    public static int RewardImpressionCount
    {
        get => Prefs.GetInt(LOG_REWARD_IMP_COUNT);
        set => Prefs.SetInt(LOG_REWARD_IMP_COUNT, value);
    }

    public static int NativeImpressionCount
    {
        get => Prefs.GetInt(LOG_NATIVE_IMP_COUNT);
        set => Prefs.SetInt(LOG_NATIVE_IMP_COUNT, value);
    }

    public static int AppOpenImpressionCount
    {
        get => Prefs.GetInt(LOG_APPOPEN_IMP_COUNT);
        set => Prefs.SetInt(LOG_APPOPEN_IMP_COUNT, value);
    }

    public static int MrecImpressionCount
    {
        get => Prefs.GetInt(LOG_MREC_IMP_COUNT);
        set => Prefs.SetInt(LOG_MREC_IMP_COUNT, value);
    }

    /// <summary>
    /// Counted apart from the formats: SetAdsCount has no case for it, so its setter is the only
    /// way here to move it on.
    /// </summary>
    public static int AdScreenSequence
    {
        get => Prefs.GetInt(LOG_ADSCREEN_COUNT);
        set => Prefs.SetInt(LOG_ADSCREEN_COUNT, value);
    }

    /// <summary>Counts a paid impression. Each count's key is also its user property.</summary>
    public static void SetAdsCount(AdType type)
    {
        // A new ad type needs a case here. Without one the call throws before anything is stored
        // or reported.
        string key = type switch
        {
            AdType.app_open => LOG_APPOPEN_IMP_COUNT,
            AdType.interstitial => LOG_INTERS_IMP_COUNT,
            AdType.banner => LOG_BANNER_IMP_COUNT,
            AdType.rewarded_video => LOG_REWARD_IMP_COUNT,
            AdType.mrec => LOG_MREC_IMP_COUNT,
            AdType.native => LOG_NATIVE_IMP_COUNT,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        // Read after the write, so the report includes this impression: a stored 4 becomes 5, and
        // 5 is sent.
        GameAnalytics.LogFirebaseUserProperty(key, Prefs.GetInt(key));
    }
}
