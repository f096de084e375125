using System.Net;

namespace PocketToys.LocalServices.Network;

/// <summary>A request as a local site sees it. The query is as sent, without its question mark.</summary>
public sealed record SiteRequest(string Method, string Path, string Query, string Body);

/// <summary>What a local site answers, and how late.</summary>
public sealed record SiteReply(int Status, string Body = "", double AfterSeconds = 0.15)
{
    public static SiteReply Never { get; } = new(0, AfterSeconds: double.PositiveInfinity);

    /// <summary>The connection fails, and no response comes.</summary>
    public static SiteReply Refused { get; } = new(0);
}

/// <summary>A web site inside the process, reached through the same HTTP client as a real one.</summary>
public abstract class LocalSite : StandIn
{
    public event Action<SiteRequest>? Requested;

    /// <summary>Replies, by path, that take the place of the site's own.</summary>
    public Dictionary<string, SiteReply> Replies { get; } = [];

    protected abstract SiteReply OfflineReply { get; }

    internal async Task<HttpResponseMessage> Serve(HttpRequestMessage message, CancellationToken abort)
    {
        string body = message.Content is null ? "" : await message.Content.ReadAsStringAsync(abort).ConfigureAwait(false);
        var address = message.RequestUri!;
        var request = new SiteRequest(message.Method.Method, address.AbsolutePath, address.Query.TrimStart('?'), body);
        var reply = ReplyInConduct(request);

        // A timer that never falls due would keep the request in memory long after the caller has given up.
        var due = double.IsFinite(reply.AfterSeconds) ? Delay.Seconds(reply.AfterSeconds) : new TaskCompletionSource().Task;
        await due.WaitAsync(abort).ConfigureAwait(false);

        return reply.Status == 0
            ? throw new HttpRequestException($"Cannot connect to {address.Host}.")
            : new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = new StringContent(reply.Body) };
    }

    protected abstract SiteReply ReplyTo(SiteRequest request);

    private SiteReply ReplyInConduct(SiteRequest request)
    {
        if (!Application.IsNetworkReachable)
            return OfflineReply;

        Requested?.Invoke(request);
        return Conduct switch
        {
            Conduct.Fail => new SiteReply(500),
            Conduct.StaySilent => SiteReply.Never,
            _ => Replies.GetValueOrDefault(request.Path) ?? ReplyTo(request),
        };
    }
}
