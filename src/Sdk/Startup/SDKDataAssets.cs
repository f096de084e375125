/*
 * Carries the identifiers authored for a build, with one set of fields for general use and a
 * parallel set for iOS, marked by iOS in the name. It is a singleton reached through Instance, and
 * SdkJson lists it among the types stored as JSON, so a field's name is also its name in the
 * asset. ParseData hands four of the values on to GameSDKSettings.
 */
using PocketToys.Foundation.Singletons;
using PocketToys.Sdk.Ads;

namespace PocketToys.Sdk.Startup;

/// <summary>The keys, ad units and page addresses of a build. Their values are authored in the asset, never in code.</summary>
public sealed class SDKDataAssets : SingletonScriptableObject<SDKDataAssets>
{
    public string policyUrl = "";
    public string termOfUseUrl = "";
    public string storeID = "";
    public string appsflyerKey = "";
    public string maxAdReviewKey = "";
    public string admobAppId = "";

    public string MaxSdkKey = "";
    public string MAXRewardedAdUnitId = "";
    public string MAXInterstitialAdUnitId = "";
    public string MAXAppOpenAdUnitId = "";

    /// <summary>Paired by index with <see cref="MAXBannerIDList"/>.</summary>
    public List<VorlanBannerPosition> MAXBannerPositionList = [];
    /// <summary>
    /// Entry i is the ad unit for the position at index i of MAXBannerPositionList, so insert,
    /// remove and reorder in both lists together.
    /// </summary>
    public List<string> MAXBannerIDList = [];
    public string MaxMrecID = "";
    public VorlanMRECPosition MAXMrecDefaultPos = VorlanMRECPosition.Bot;
    public string MAXRewardSecondUnitId = "";
    public string MAXIntersSecondUnitId = "";
    public List<string> MAXMrecExtraIDs = [];

    /// <summary>
    /// An asset that leaves this field out keeps the two positions given here, bottom first.
    /// </summary>
    public List<VorlanBannerPosition> AdmobBannerPosition = [VorlanBannerPosition.Bot, VorlanBannerPosition.Top];
    public string AdmobBannerId = "";
    public string AdmobRewardId = "";
    public string AdmobIntersId = "";
    public string AdmobNativeId = "";
    public string AdmobOpenAppId = "";
    public string AdmobRewardSecondId = "";
    public string AdmobIntersSecondId = "";

    public string appleAppId = "";
    public string admobAppiOSId = "";
    public string MaxSdkKeyiOS = "";
    public string MAXRewardedAdUnitIdiOS = "";
    public string MAXInterstitialAdUnitIdiOS = "";
    public string MAXAppOpenAdUnitIdiOS = "";
    public List<VorlanBannerPosition> MAXBanneriOSPositionList = [];
    public List<string> MAXBanneriOSIDList = [];
    public string MAXMrecAdUnitIdiOS = "";
    public VorlanMRECPosition MAXMreciOSDefaultPos = VorlanMRECPosition.Bot;
    public List<VorlanBannerPosition> AdmobBanneriOSPosition = [VorlanBannerPosition.Bot, VorlanBannerPosition.Top];
    public string AdmobBannerIdiOS = "";
    public string AdmobRewardIdiOS = "";
    public string AdmobIntersIdiOS = "";
    public string AdmobNativeIdiOS = "";
    public string AdmobOpenAppIdiOS = "";

    /// <summary>
    /// Copies the values once and keeps no link: a field changed afterwards reaches GameSDKSettings
    /// only through another call. StartUp calls it before the attribution step, which reads the key
    /// and the app id from there.
    /// </summary>
    public void ParseData()
    {
        GameSDKSettings.termOfUseUrl = termOfUseUrl;
        GameSDKSettings.policyUrl = policyUrl;
        GameSDKSettings.appsflyerKey = appsflyerKey;
        GameSDKSettings.appleAppId = appleAppId;
    }
}
