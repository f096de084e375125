using System.Globalization;
using PocketToys.Foundation.Scheduling;
using PocketToys.LocalServices.Network;
using PocketToys.Sdk.RemoteConfig;

namespace PocketToys.Tests.Sdk;

/// <summary>Pieces of the start-up, for tests that do not want the rest of it.</summary>
internal static class SdkFixture
{
    /// <summary>Brings up the main-thread queue and remote configuration, with these values fetched.</summary>
    public static void StartBasics(this App app, params (string Key, string Value)[] remote)
    {
        SceneObject.Create("Dispatcher").Add(new MainThreadDispatcher());
        foreach (var (key, value) in remote)
            app.Services.RemoteConfig.Served[key] = value;

        RemoteConfigManager.SetDefaultParam();
        RemoteConfigManager.InitializeRemoteConfig();
        RemoteConfigManager.isFirebaseInitialized = true;
        app.RunUntil(() => RemoteConfigManager.firebaseFectchComplete);
    }

    /// <summary>A list that fills with the backend's requests from now on.</summary>
    public static List<SiteRequest> WatchBackend(this App app)
    {
        var requests = new List<SiteRequest>();
        app.Services.Backend.Requested += requests.Add;
        return requests;
    }

    /// <summary>Gives the frame thread a language whose numbers differ from the invariant ones.</summary>
    public static void UseForeignNumbers()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" };
        CultureInfo.CurrentCulture = culture;
    }
}
