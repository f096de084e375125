namespace PocketToys.Engine.Networking;

/// <summary>
/// Which redirects a request may follow, and whether the body of its reply is kept. A redirect that the policy refuses
/// ends the request as a failed connection does, so that nothing sent with it reaches another site.
/// </summary>
public sealed record HttpPolicy(Func<Uri, Uri, bool> MayRedirect, bool KeepsBody)
{
    /// <summary>Follows a redirect only to the scheme, host and port that the request was sent to, and keeps the body.</summary>
    public static HttpPolicy WithinOrigin { get; } = new(
        (from, to) => Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.Ordinal) == 0,
        KeepsBody: true);

    /// <summary>Follows a redirect only to HTTPS, and wants nothing but the status.</summary>
    public static HttpPolicy StatusOverHttps { get; } = new((_, to) => to.Scheme == Uri.UriSchemeHttps, KeepsBody: false);
}
