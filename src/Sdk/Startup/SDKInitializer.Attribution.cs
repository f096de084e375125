using System.Collections;
using PocketToys.Services;
using PocketToys.Services.Attribution;

namespace PocketToys.Sdk.Startup;

public sealed partial class SDKInitializer
{
    // Both count seconds of real time since launch.
    private const double AnswerDeadline = 3;
    private const double RequestDeadline = 15;

    /// <summary>The attribution client has answered, or has had its time.</summary>
    public static bool isAFinitialized;

    /// <summary>The campaign is known, or is no longer waited for. Analytics holds its queues until then.</summary>
    public static bool isMMPRequestDone;

    private static IAttributionClient Attribution => Outside.Get<IAttributionClient>();

    // Runs with or without a conversion report: a launch that never got one would lose all its analytics.
    private static IEnumerator EndAttributionRequestAtDeadline()
    {
        yield return Wait.Until(() => Clock.RealTime > RequestDeadline);
        isMMPRequestDone = true;
    }

    private static IEnumerator StartRevenueConnector()
    {
        Log.Info($"ZunInit AF connector {Uptime.Seconds}");
        yield return Wait.Until(() => isAFinitialized || Clock.RealTime > AnswerDeadline);
        isAFinitialized = true;
        Outside.Get<IAdRevenueConnector>().Start();
    }

    private static void OnAFResponse(object? sender, int statusCode)
    {
        if (isAFinitialized)
            return;

        Attribution.WriteLog("AppsFlyerOnRequestResponse", $" status code {statusCode}");
        isAFinitialized = true;
    }

    private void InitializeAppsFlyers()
    {
        Log.Info($"ZunInit AF {Uptime.Seconds}");
        Log.Info("AppsFlyer Init");

        Attribution.Responded += OnAFResponse;
        Attribution.IsDebug = false;
        var listener = conversionType == ConversionDataType.Appsflyer ? this : null;
        Attribution.Initialize(GameSDKSettings.appsflyerKey, GameSDKSettings.appleAppId, listener);
        Attribution.Start();
        StartRoutine(StartRevenueConnector());
    }
}
