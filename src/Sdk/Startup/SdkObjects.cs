using AppUpdate;
using PocketToys.Foundation.Scheduling;
using PocketToys.Sdk.Ads.Adapters.Bidding;
using PocketToys.Sdk.Device;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Sdk.Startup;

/// <summary>All that the SDK needs in the game's first scene. The objects outlive it, as the start-up may.</summary>
public static class SdkObjects
{
    public static void AddTo(SceneObject scene)
    {
        scene.Keep(new MainThreadDispatcher());
        scene.Keep(new TrustedTime());
        scene.Keep(new AmazonInstance());
        scene.Keep(new SDKInitializer());
#if DEBUG
        scene.Keep(new VersionCheck());
#endif
        AddInAppUpdate(scene);
        FrameThread.Post(OndrixSDK.Core.OndrixSDK.Init);
    }

    private static void Keep(this SceneObject scene, Component component) =>
        scene.Child(component.GetType().Name).With(component).KeepAcrossScenes();

    // It reads the latest version only once, so it must not start before the fetch has told it.
    private static void AddInAppUpdate(SceneObject scene)
    {
        var update = new InAppUpdate { checkForUpdateOnStart = true, startUpdateOnStart = true, IsEnabled = false };
        scene.Keep(update);
        RemoteConfigManager.OnRemoteConfigDone += () => update.IsEnabled = true;
    }
}
