/*
 * Holds settings in static fields for code that has no reference to the asset. They start empty,
 * and SDKInitializer.StartUp has the asset copy its values in before it brings up any service.
 */
using PocketToys.Sdk.Ads;

namespace PocketToys.Sdk.Startup;

/// <summary>Settings for code that does not read the asset. <see cref="SDKDataAssets.ParseData"/> fills the first four.</summary>
public static class GameSDKSettings
{
    public static string policyUrl = "";
    public static string termOfUseUrl = "";
    /// <summary>
    /// InitializeAppsFlyers passes this and appleAppId to the attribution client, so both must be
    /// filled before that step.
    /// </summary>
    public static string appsflyerKey = "";
    public static string appleAppId = "";
    public static string admobAppId = "";
    public static string AdmobBannerId = "";
    public static string AdmobRewardId = "";
    public static string AdmobIntersId = "";
    public static string AdmobNativeId = "";
    public static string MaxSdkKey = "";
    public static string MAXRewardedAdUnitId = "";
    public static string MAXInterstitialAdUnitId = "";
    public static List<VorlanBannerPosition> bannerList = [];
    public static List<string> bannerIDList = [];
    public static string MAXRewardSecondUnitId = "";
    public static string MAXIntersSecondUnitId = "";
}
