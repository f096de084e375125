namespace PocketToys.LocalServices;

/// <summary>Puts a stand-in behind every contract, and keeps them at hand for whoever wants to steer or watch one.</summary>
public sealed partial class StandIns : IDisposable
{
    /// <summary>Needs a started game loop, since some stand-ins keep files in the data folder.</summary>
    public StandIns(ServicesConfig config)
    {
        Application.IsNetworkReachable = config.IsOnline;
        ProvideAds(config.Country);
        ProvideDevice();
        ProvideNetwork(config);
        ProvideAnalytics(config);
    }

    public void Dispose()
    {
        router.Dispose();
        journal.Dispose();
    }
}
