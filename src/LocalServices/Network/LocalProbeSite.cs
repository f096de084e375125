namespace PocketToys.LocalServices.Network;

/// <summary>The page that the connectivity check asks for. Offline, the request runs into its time-out.</summary>
public sealed class LocalProbeSite : LocalSite
{
    protected override SiteReply OfflineReply => SiteReply.Never;

    protected override SiteReply ReplyTo(SiteRequest request) => new(200);
}
