/*
 * Copies the player's stored identity, ad counts, engagement and progress into one object, and
 * turns it into JSON. The field initializers do the copying while GetPlayerData creates the single
 * instance, so later changes in the store don't reach the fields. ToString mixes those copies with
 * fresh reads of LTV, LTV_AD and Premium, so two calls can give different texts. Fields such as
 * appVersion, location and the conversion data are kept on the object but left out of the JSON.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Storage;

namespace VorlanSDK._Scripts;

/// <summary>
/// The player's lifetime data. The static members read and write the settings store; the one instance is a snapshot of it,
/// taken on first use.
/// </summary>
public sealed partial class PlayerDataModel
{
    /// <summary>
    /// Null until the first GetPlayerData call; that call fixes the moment of the snapshot.
    /// </summary>
    private static PlayerDataModel? _data;

    /// <summary>
    /// Reads "-1" when the snapshot is taken before the backend has given an id, and keeps that
    /// text after an id arrives.
    /// </summary>
    public string userId = VorlanPlayerPrefs.PlayerId.ToInvariant();
    /// <summary>
    /// Null when no local id is stored; ToString then passes the null on under its key.
    /// </summary>
    public string? userLocalId = VorlanPlayerPrefs.PlayerIDLocal;
    public string deviceId = VorlanPlayerPrefs.DeviceId;
    public int dataVersion;
    public string appVersion = Application.Version;
    public int bannerAdCount = BannerImpressionCount;
    public int interstitialAdCount = IntersImpressionCount;
    public int rewardedAdCount = RewardImpressionCount;
    public int nativeAdCount = NativeImpressionCount;
    public int mrecAdCount = MrecImpressionCount;
    public int openAdCount = AppOpenImpressionCount;
    public double userValue = LTV;
    public double userAdValue = LTV_AD;
    public int dayFromInstall = SDKLogsPrefs.DayFromInstall;
    public int dayEngagement = SDKLogsPrefs.EngageDay;
    /// <summary>
    /// Holds EngageTimePerDay, which ToString writes under PREF_ENGAGE_PER_DAY.
    /// </summary>
    public int sessionNumber = SDKLogsPrefs.EngageTimePerDay;
    public string firstOpenDate = SDKLogsPrefs.firstOpenDate;
    public string? installDate;
    public int maxStage = StageMax;
    public int premiumLevel = Premium;
    public string? location;
    public List<string> audienceList = [];
    public Dictionary<string, string?>? conversionData;
    public Dictionary<string, string?>? attributionData;

    private PlayerDataModel()
    {
    }

    public static PlayerDataModel GetPlayerData() => _data ??= new PlayerDataModel();

    /// <summary>The snapshot as a JSON object of texts, with the lifetime values and the premium level as they are now.</summary>
    public override string ToString() => Json.Write(new Dictionary<string, string?>
    {
        [AnalyticEventString.USER_ID] = userId,
        [AnalyticEventString.USER_LOCAL_ID] = userLocalId,
        [AnalyticEventString.DEVICE_ID] = deviceId,
        [LOG_BANNER_IMP_COUNT] = bannerAdCount.ToInvariant(),
        [LOG_REWARD_IMP_COUNT] = rewardedAdCount.ToInvariant(),
        [LOG_INTERS_IMP_COUNT] = interstitialAdCount.ToInvariant(),
        [LOG_APPOPEN_IMP_COUNT] = openAdCount.ToInvariant(),
        [LOG_NATIVE_IMP_COUNT] = nativeAdCount.ToInvariant(),
        [LOG_MREC_IMP_COUNT] = mrecAdCount.ToInvariant(),
        [LOG_LTV] = LTV.ToInvariant(),
        [LOG_LTV_AD] = LTV_AD.ToInvariant(),
        [SDKLogsPrefs.PREF_DAY_FROM_INSTALL] = dayFromInstall.ToInvariant(),
        [SDKLogsPrefs.PREF_ENGAGE_DAY] = dayEngagement.ToInvariant(),
        [SDKLogsPrefs.PREF_ENGAGE_PER_DAY] = sessionNumber.ToInvariant(),
        [SDKLogsPrefs.PREF_FIRST_OPEN_DATE] = firstOpenDate,
        [PREF_STAGE_MAX] = maxStage.ToInvariant(),
        [LOG_USER_PREMIUM] = Premium.ToInvariant(),
    });
}
