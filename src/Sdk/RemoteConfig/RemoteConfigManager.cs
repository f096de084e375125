using PocketToys.Services;
using PocketToys.Services.RemoteConfig;

namespace PocketToys.Sdk.RemoteConfig;

/// <summary>Remote configuration over in-app defaults: one fetch per launch, and getters that work at any time.</summary>
public partial class RemoteConfigManager
{
    // Always in a later step of the frame thread, so that a listener added right after the request is in time.
    private const ConfigureAwaitOptions LaterWhateverTheResult = ConfigureAwaitOptions.ContinueOnCapturedContext
        | ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing;

    /// <summary>Switches the getters from the defaults to the client.</summary>
    public static bool isFirebaseInitialized;

    public static bool firebaseFectchComplete;

    /// <summary>Raised once, when the fetch has ended, whatever its result.</summary>
    public static event Action? OnRemoteConfigDone;

    private static IRemoteConfigClient Client => Outside.Get<IRemoteConfigClient>();

    public static async void InitializeRemoteConfig()
    {
        Client.SetDefaults(defaults);
        await FetchDataAsync();
    }

    public static Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        return FetchComplete(Client.Fetch(cacheAge: TimeSpan.Zero));
    }

    /// <summary>Waits for the fetch, and activates what it brought.</summary>
    public static async Task FetchComplete(Task fetch)
    {
        await fetch.ConfigureAwait(LaterWhateverTheResult);
        var info = Client.LastFetch;
        if (info.Status == FetchStatus.Success)
        {
            await Client.Activate().ConfigureAwait(LaterWhateverTheResult);
            Log.Info($"Remote data loaded and ready for use. Last fetch time {info.Time}.");
        }
        else
        {
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {info.Status}");
        }

        firebaseFectchComplete = true;
        OnRemoteConfigDone?.Invoke();
    }
}
