using PocketToys.LocalServices.Device;
using PocketToys.Services;
using PocketToys.Services.Device;

namespace PocketToys.LocalServices;

/// <summary>Puts a stand-in behind every contract, and keeps them at hand for whoever wants to steer or watch one.</summary>
public sealed partial class StandIns : IDisposable
{
    /// <summary>Needs a started game loop, since some stand-ins keep files in the data folder.</summary>
    public StandIns(ServicesConfig config)
    {
        Application.IsNetworkReachable = config.IsOnline;
        ProvideAds(config.Country);
        Outside.Provide<IHaptics>(Haptics);
        Outside.Provide<IPermissions>(Permissions);
    }

    public LocalHaptics Haptics { get; } = new();

    public LocalPermissions Permissions { get; } = new();

    public void Dispose()
    {
    }
}
