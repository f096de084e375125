/*
 * Runs the start-up as a chain of routines, each step starting a service and waiting for its
 * condition. StartUp prepares the player data and settings, brings up the game services and then
 * attribution, and starts Firebase. Firebase's end callback starts InitMainMediation, which waits
 * for remote configuration, brings up the ad networks and counts the launch. The loading screen
 * can follow all this through isAllSdkInitialized, and the static flags are what the steps wait
 * on.
 */
using System.Collections;
using OndrixSDK.SocialPlatforms;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Storage;
using VorlanSDK._Scripts;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Sdk.Startup;

/// <summary>Brings the services up after launch, one after another: player, attribution, Firebase, ads, retention.</summary>
public sealed partial class SDKInitializer : Component
{
    public static bool isFirebaseInitialized;
    public static bool tokenSent;

    public int currentInitSdkIndex = -1;
    public ConversionDataType conversionType;

    /// <summary>
    /// Empty until StartUp fills it. InitAdsService and NextSdkInit look services up here, and a
    /// lookup before that throws KeyNotFoundException.
    /// </summary>
    private Dictionary<ThirdPartySDK, Action> sdkInitDic = [];

    /// <summary>Whether the game may leave its loading screen. Every call is logged.</summary>
    public static bool isAllSdkInitialized
    {
        get
        {
            bool areNetworksSetUp = AdsController.Instance.CheckAllSdkInitialized();
            Log.Info($"isAllSdkInitialized fb {isFirebaseInitialized}, game service {GameServices.isReady}, "
                + $"ads check {areNetworksSetUp}, ads config {AdsConfigManager.isInitialized}");
            return isFirebaseInitialized && GameServices.isReady && areNetworksSetUp && AdsConfigManager.isInitialized;
        }
    }

    public void InitAdsService() => sdkInitDic[ThirdPartySDK.VORLAN_ADS_SERVICES]();

    /// <summary>
    /// Not a mere check: each call raises the session number and counts a launch.
    /// </summary>
    public void SetupSessionTimeCount() => PlayerDataModel.CheckRetention();

    /// <summary>The order for a game that brings Firebase up first.</summary>
    public IEnumerator NextSdkInit()
    {
        Log.Info($"ZunInit other SDK {Uptime.Seconds}");
        yield return AwaitRemoteConfig();
        yield return BringUp(ThirdPartySDK.APPSFLYER, until: () => isAFinitialized);
        yield return BringUp(ThirdPartySDK.OND_SERVICES, until: () => GameServices.isReady);
        PlayerDataModel.CheckRetention();
    }

    protected override void Created() => Owner.Add(Attribution.CreateReceiver());

    protected override void Started()
    {
        StartRoutine(StartUp());
        // Runs beside StartUp and not within it, so a slow service cannot put off the deadline.
        StartRoutine(EndAttributionRequestAtDeadline());
    }

    private static IEnumerator AwaitRemoteConfig()
    {
        yield return Wait.Until(() => isFirebaseInitialized);
        yield return Wait.Until(() => RemoteConfigManager.firebaseFectchComplete);
    }

    private IEnumerator StartUp()
    {
        Screen.NeverSleeps = true;
        _ = PlayerDataModel.GetPlayerData().ToString();
        RemoteConfigManager.SetDefaultParam();
        // Has to come before the attribution step, which takes its key and app id from
        // GameSDKSettings.
        SDKDataAssets.Instance.ParseData();

        // Replaces any value set on the component. InitializeAppsFlyers compares it to decide
        // whether to pass a listener, so it too must be set before that step.
        conversionType = ConversionDataType.Appsflyer;
        sdkInitDic = new()
        {
            [ThirdPartySDK.APPSFLYER] = InitializeAppsFlyers,
            [ThirdPartySDK.OND_SERVICES] = GameServices.Instance.Initialize,
            [ThirdPartySDK.VORLAN_ADS_SERVICES] = AdsController.Instance.InitAllAdsNetwork,
        };

        yield return BringUp(ThirdPartySDK.OND_SERVICES, until: () => GameServices.isReady);
        // Ends with the client's answer or once 3 seconds have passed since launch, not since this
        // step began. If the game services took 10 seconds, the time is already up and the step
        // hardly waits.
        yield return BringUp(ThirdPartySDK.APPSFLYER, until: () => isAFinitialized);
        GameAnalytics.LogFirebaseUserProperty(AnalyticEventString.AF_ID, VorlanPlayerPrefs.AppsFlyerId);
        InitializeFirebase(onEnd: () => StartRoutine(InitMainMediation()));
    }

    private IEnumerator InitMainMediation()
    {
        // Subscribed ahead of the wait for the fetch, since an event does not reach handlers added
        // after it was raised.
        RemoteConfigManager.OnRemoteConfigDone += () => AdsConfigManager.Instance.LoadAudienceDataFromServer(hasID: true);
        Log.Info($"ZunInit InitMainMediation {Uptime.Seconds}");
        yield return AwaitRemoteConfig();
        yield return BringUp(ThirdPartySDK.VORLAN_ADS_SERVICES, until: AdsController.Instance.CheckAllSdkInitialized);
        PlayerDataModel.CheckRetention();
    }

    /// <summary>
    /// Starts the service at once, when the calling routine gets to this expression. Only the
    /// waiting is left to the returned object, which has to be yielded for the routine to pause.
    /// There is no time limit here, so the condition itself must come true in the end.
    /// </summary>
    private Wait BringUp(ThirdPartySDK service, Func<bool> until)
    {
        sdkInitDic[service]();
        return Wait.Until(until);
    }
}
