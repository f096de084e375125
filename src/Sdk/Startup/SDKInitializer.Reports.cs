/*
 * Receives the attribution client's conversion and app-open reports and passes them to analytics.
 * InitializeAppsFlyers registers this component as the listener when conversionType is Appsflyer.
 * A conversion report sets the traffic user properties and is sent as an event only the first
 * time, which a stored flag remembers. One that names a campaign also raises isMMPRequestDone,
 * which ends the wait of analytics early.
 */
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Storage;
using PocketToys.Services.Analytics;
using PocketToys.Services.Attribution;

namespace PocketToys.Sdk.Startup;

public sealed partial class SDKInitializer : IConversionListener
{
    public const string MEDIA_SOURCE = "media_source";
    public const string CAMPAIGN_SOURCE = "campaign_id";
    public const string MMP_SOURCE = "MMP_source";
    public const string AF_MEDIUM = "af_status";
    public const string AF_SOURCE = "media_source";
    public const string AF_CAMPAIGN = "campaign";
    public const string AF_ADTYPE = "af_ad_type";
    public const string AF_AD_ID = "adset";
    public const string AF_TRAFFIC_COST = "cost_cents_USD";

    private const string ConversionSentKey = "has_sent_conversionData";
    private const string FacebookLinkSentKey = "has_sent_facebook_deeplink";
    private const string ConversionEvent = "didReceiveConversionData";
    private const string AppOpenEvent = "onAppOpenAttribution";

    /// <summary>
    /// Each row gives the key in the report, the user property it becomes and its label in the log.
    /// SetTrafficProperties walks the rows, so a new row is all that another property needs.
    /// </summary>
    private static readonly (string Key, string UserProperty, string LogName)[] TrafficProperties =
    [
        (AF_MEDIUM, AnalyticEventString.TRAFFIC_MEDIUM, "AF_medium"),
        (AF_SOURCE, AnalyticEventString.TRAFFIC_SOURCE, "AF_SOURCE"),
        (AF_CAMPAIGN, AnalyticEventString.TRAFFIC_CAMPAIGN, "AF_CAMPAIGN"),
        (AF_ADTYPE, AnalyticEventString.TRAFFIC_AD_TYPE, "AF_ADTYPE"),
        (AF_AD_ID, AnalyticEventString.TRAFFIC_AD_ID, "AF_AD_ID"),
        (AF_TRAFFIC_COST, AnalyticEventString.TRAFFIC_COST, "AF_TRAFFIC_COST"),
    ];

    /// <summary>
    /// Kept in the settings store, so it stays true in later launches and not just for the rest of
    /// this run.
    /// </summary>
    public static bool isObtainedDeeplinkAF
    {
        get => VorlanPlayerPrefs.GetBool(ConversionSentKey, false);
        set => VorlanPlayerPrefs.SetBool(ConversionSentKey, value);
    }

    public static bool isObtainedDeeplinkFB
    {
        get => VorlanPlayerPrefs.GetBool(FacebookLinkSentKey, false);
        set => VorlanPlayerPrefs.SetBool(FacebookLinkSentKey, value);
    }

    public static bool checkGetSourceDone => isObtainedDeeplinkAF || isObtainedDeeplinkFB;

    public void onConversionDataSuccess(string? conversionData)
    {
        Log.Info($"ZunInit AF conversion success {Uptime.Seconds}");
        Attribution.WriteLog(ConversionEvent, conversionData);
        // Nothing is marked as sent here, so a later report with content still counts as the
        // first.
        if (string.IsNullOrEmpty(conversionData))
            return;

        var report = Attribution.ReadReport(conversionData);
        Log.Info($"AF conversion {Json.Write(report)}");
        if (!isObtainedDeeplinkAF)
        {
            // Marked before the sends, so that another report, in this run or a later one, skips
            // them.
            isObtainedDeeplinkAF = true;
            SetTrafficProperties(report);
            SendReport(ConversionEvent, report);
            GameAnalytics.LogFirebaseUserProperty(MMP_SOURCE, conversionType);
        }

        // Stands outside the first-time block because each launch starts with the flag down, even
        // when the report was sent long ago. Without a campaign the flag stays down until
        // EndAttributionRequestAtDeadline raises it, after 15 seconds of real time.
        if (report.GetValueOrDefault(AF_CAMPAIGN) is not null)
            isMMPRequestDone = true;
    }

    public void onConversionDataFail(string? error) => Attribution.WriteLog("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string? attributionData)
    {
        Log.Info($"ZunInit AF attribution success {Uptime.Seconds}");
        Attribution.WriteLog(AppOpenEvent, attributionData);
        if (!string.IsNullOrEmpty(attributionData))
            SendReport(AppOpenEvent, Attribution.ReadReport(attributionData));
    }

    public void onAppOpenAttributionFailure(string? error) => Attribution.WriteLog("onAppOpenAttributionFailure", error);

    private static void SetTrafficProperties(IReadOnlyDictionary<string, string?> report)
    {
        foreach (var (key, userProperty, logName) in TrafficProperties)
        {
            string? value = report.GetValueOrDefault(key);
            // A report without a source leaves the stored one as it was, though the user property
            // below becomes "Unknown".
            if (key == AF_SOURCE && value is not null)
                VorlanPlayerPrefs.CampaignSource = value;

            // Every row sets its property, found or not. A report with only the campaign "spring"
            // sets that one to spring and the other five to "Unknown".
            GameAnalytics.LogFirebaseUserProperty(userProperty, value ?? "Unknown");
            Log.Info(value is null ? $"No {logName}" : $"{logName} {value}");
        }
    }

    private static void SendReport(string eventName, IReadOnlyDictionary<string, string?> report)
    {
        // Entries without a value are left out of the event: a report of three entries, one of
        // them null, gives two parameters.
        var present = report.Where(entry => entry.Value is not null);
        GameAnalytics.LogEventFirebase(eventName, [.. present.Select(entry => new Parameter(entry.Key, entry.Value))]);
    }
}
