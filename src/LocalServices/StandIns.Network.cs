/*
 * Installs one router, built from the configuration, the backend and the probe site, as both the
 * HTTP handler and the source of endpoints. Dispose releases that router.
 */
using System.Diagnostics.CodeAnalysis;
using PocketToys.LocalServices.Network;
using PocketToys.Services;
using PocketToys.Services.Network;
using PocketToys.Services.RemoteConfig;

namespace PocketToys.LocalServices;

public sealed partial class StandIns
{
    private Router router;

    public LocalBackend Backend { get; } = new();

    public LocalProbeSite ProbeSite { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; private set; }

    /// <summary>
    /// Promises the compiler that both members are set on return, so they can be non-nullable
    /// without an initializer.
    /// </summary>
    [MemberNotNull(nameof(router), nameof(RemoteConfig))]
    private void ProvideNetwork(ServicesConfig config)
    {
        router = new Router(config, Backend, ProbeSite);
        Http.UseHandler(router);
        Outside.Provide<IEndpoints>(router);
        Outside.Provide<IRemoteConfigClient>(RemoteConfig = new LocalRemoteConfig(config.RemoteConfig));
    }
}
