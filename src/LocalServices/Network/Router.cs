using System.Net;
using PocketToys.Services.Network;

namespace PocketToys.LocalServices.Network;

/// <summary>Hands each request to a local site or, where <c>services.json</c> gives an address, to the real network.</summary>
internal sealed class Router(ServicesConfig config, LocalSite backend, LocalSite probeSite)
    : DelegatingHandler(new SocketsHttpHandler
    {
        Proxy = new ProxyExceptOnLoopback(),
        UseCookies = false,
        AllowAutoRedirect = false, // followed, or refused, by the caller's policy
    }), IEndpoints
{
    // Names under .invalid never resolve, so these cannot lead off the machine.
    private static readonly Uri LocalBackend = new("https://backend.invalid");
    private static readonly Uri LocalProbe = new("https://probe.invalid");

    public Uri Backend => config.BackendUrl ?? LocalBackend;

    public Uri Probe => config.ProbeUrl ?? LocalProbe;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken abort)
    {
        var address = request.RequestUri!;
        bool isLocal = address.Host == LocalBackend.Host || address.Host == LocalProbe.Host;
        if (!isLocal && Application.IsNetworkReachable)
            return base.SendAsync(request, abort);

        // Offline, a local site also plays the failure of its real counterpart.
        var site = address.AbsoluteUri == Probe.AbsoluteUri ? probeSite : backend;
        return site.Serve(request, abort);
    }

    // Plain HTTP is allowed on loopback because it stays on the machine. The system's proxy would carry it off.
    private sealed class ProxyExceptOnLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
