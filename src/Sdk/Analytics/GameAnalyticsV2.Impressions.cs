/*
 * Books paid ad impressions and hands them to several analytics receivers. LogAdsImpression
 * converts the value on the calling thread, then queues the rest through MainThreadDispatcher,
 * where the player's revenue and ad count are updated before the events are built. One parameter
 * array serves both Firebase names in LogVorlanImpression, while LogRoasAd and the attribution
 * connector get the checked revenue. The two impression events still have to pass the allow-list
 * in LogEventFirebaseV2, so a call here does not guarantee that they are sent.
 */
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.Ads;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Services;
using PocketToys.Services.Analytics;
using PocketToys.Services.Attribution;
using VorlanSDK._Scripts;
using static PocketToys.Sdk.Analytics.AnalyticEventString;

namespace VorlanSDK.LogSDK.Scripts;

public sealed partial class GameAnalyticsV2
{
    public const string EVENT_ADS_IMPRESSION = "ads_impression";
    public const string EVENT_FB_AD_IMPRESSION = "ad_impression";

    private const string AdMob = "admob";
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>Books a paid impression. AdMob's value is in micros, any other in currency units. Safe from any thread.</summary>
    public static void LogAdsImpression(
        string mediation, string network, AdType adFormat, string adUnitName, string adPosition, string adPlacement,
        double value, string country, string currency, string adPhase, bool isBannerCollapse)
    {
        // With the mediation "admob" a value of 2500 becomes 0.0025; under another mediation it
        // passes through undivided. The match is exact, so the spelling "AdMob" would not be
        // divided.
        double reported = mediation == AdMob ? value / MicrosPerUnit : value;
        string reportedText = reported.ToDecimal().ToInvariant();
        MainThreadDispatcher.ExecuteInUpdate(() =>
        {
            // A value at or above the threshold is booked as 0, yet m_value keeps the reported
            // amount. With a threshold of 5, a report of 7 gives value 0 and m_value 7, so an
            // outlier can still be seen in the events.
            double revenue = CheckValueThreshold(adFormat, reported) ? reported : 0;
            PlayerDataModel.SetLTVRevenue(revenue, isPurchase: false);
            PlayerDataModel.SetAdsCount(adFormat);

            Parameter[] parameters =
            [
                new(AD_PLATFORM, mediation), new(AD_SOURCE, network), new(AD_FORMAT, adFormat.ToString()),
                new(AD_UNIT_NAME, adUnitName), new("value", revenue), new("m_value", reportedText), new("currency", currency),
                new(AD_POSITION, adPosition), new(AD_PLACEMENT, adPlacement), new(AD_COUNTRY, country), new(AD_PHASE, adPhase),
                Flag(BANNER_COLLAPSE, isBannerCollapse), .. PlayerStanding(),
            ];
            LogVorlanImpression(network, parameters, adFormat);
            MainThreadDispatcher.ExecuteInUpdate(() => LogRoasAd(revenue, "USD"));

            LogAFAdsRevenue(mediation, KindOf(mediation), revenue, currency, new()
            {
                [AD_SOURCE] = network,
                [AD_FORMAT] = adFormat.ToString(),
                [AD_UNIT_NAME] = adUnitName,
                [AD_POSITION] = adPosition,
                [AD_COUNTRY] = country,
            });
        });
    }

    /// <summary>Whether the value is believable. One threshold serves all formats; an outlier counts as 0.</summary>
    public static bool CheckValueThreshold(AdType adFormat, double value) =>
        value < (float)RemoteConfigManager.GetDouble(StringConstants.RC_AD_VALUE_THRESHOLD);

    public static void LogVorlanImpression(string network, Parameter[] parameters, AdType adFormat)
    {
        // A linked account reports Google's impressions to Firebase by itself.
        bool isLinked = RemoteConfigManager.GetBool(StringConstants.RC_LINK_GOOGLE_FIREBASE, false);
        // The match is by case-sensitive substring on the network, not the mediation: "Google
        // AdMob" counts, "admob" does not.
        bool isReportedAlready = isLinked && (network.Contains("Google") || network.Contains("AdMob"));
        if (isLinked)
            Log.Warn(isReportedAlready ? "LogVorlanImpression: Google" : $"LogVorlanImpression: {network}");
        if (!isReportedAlready)
            LogEventFirebaseV2(EVENT_FB_AD_IMPRESSION, parameters);

        // This event is handed on in both cases; the account link withholds just ad_impression,
        // which would otherwise be counted twice.
        LogEventFirebaseV2(EVENT_ADS_IMPRESSION, parameters);
    }

    public static void LogAFAdsRevenue(
        string mediation, RevenueNetworkKind afMedType, double value, string currency, Dictionary<string, string> dic) =>
        Outside.Get<IAdRevenueConnector>().LogAdRevenue(mediation, afMedType, value, currency, dic);

    /// <summary>
    /// An unlisted name falls to AppLovinMax, so a new mediation needs its own arm here, or its
    /// revenue is reported under that kind.
    /// </summary>
    private static RevenueNetworkKind KindOf(string mediation) => mediation switch
    {
        AdMob => RevenueNetworkKind.AdMob,
        "ironsource" => RevenueNetworkKind.IronSource,
        _ => RevenueNetworkKind.AppLovinMax,
    };

    private static Parameter[] PlayerStanding() =>
    [
        new(SESSION_NUMBER, SDKLogsPrefs.SessionID.ToInvariant()),
        new(DAY_FROM_INSTALL, SDKLogsPrefs.DayFromInstall.ToInvariant()),
        new(DAY_ENGAGEMENT, SDKLogsPrefs.EngageDay.ToInvariant()),
        new(MAX_STAGE, PlayerDataModel.StageMax.ToInvariant()),
    ];
}
