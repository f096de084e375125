/*
 * Brings Firebase up in two parts that meet at a flag. CheckDependencies awaits the dependency
 * check and raises isEndInitFireBase, while the AwaitDependencyCheck routine polls that flag and
 * then runs InitializeFirebaseComponents. That last step starts remote configuration, marks
 * Firebase as initialized for the classes that ask, and calls onEnd, through which StartUp goes on
 * to the ads.
 */
using System.Collections;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Services;
using PocketToys.Services.Analytics;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Sdk.Startup;

public sealed partial class SDKInitializer
{
    private bool isEndInitFireBase;

    private static void InitializeFirebaseComponents(Action onEnd)
    {
        RemoteConfigManager.InitializeRemoteConfig();
        GameAnalytics.isFirebaseInitialized = true;
        RemoteConfigManager.isFirebaseInitialized = true;
        // InitMainMediation, which onEnd starts, waits for this flag and then for the remote
        // fetch.
        isFirebaseInitialized = true;
        GameAnalyticsV2.GetEventIDFromServer();
        Log.Info($"ZunInit Firebase: Initialize component {Uptime.Seconds}");
        onEnd();
    }

    private void InitializeFirebase(Action onEnd)
    {
        Log.Info("Firebase: InitializeFirebase");

        // Messaging starts with its first listener, though the SDK has no use for what it sends.
        var messaging = Outside.Get<IMessaging>();
        messaging.TokenReceived += _ => { };
        messaging.MessageReceived += _ => { };

        CheckDependencies();
        StartRoutine(AwaitDependencyCheck(onEnd));
    }

    private async void CheckDependencies()
    {
        var firebase = Outside.Get<IFirebaseCore>();
        var status = await firebase.CheckDependencies();
        if (status == DependencyStatus.Available)
        {
            firebase.EnsureDefaultApp();
            Log.Info($"ZunInit Firebase: Initialize Success {Uptime.Seconds}");
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }

        // Raised for every status, so a device that lacks a dependency still gets through the
        // start-up and does not stay on the loading screen for this flag.
        isEndInitFireBase = true;
    }

    private IEnumerator AwaitDependencyCheck(Action onEnd)
    {
        yield return Wait.Until(() => isEndInitFireBase);
        InitializeFirebaseComponents(onEnd);
    }
}
