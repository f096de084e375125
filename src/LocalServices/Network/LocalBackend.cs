/*
 * Answers the game's backend requests by method and path. Registration and renaming fill the names
 * table, which the leaderboards read; the event list, pacing and audience replies are texts from
 * the resources. LocalSite calls ReplyTo only when the network is reachable, its conduct allows a
 * normal answer and no entry in Replies takes precedence.
 */
namespace PocketToys.LocalServices.Network;

/// <summary>The backend. Its documents are in <c>assets/data/backend</c>; names and scores last for one run.</summary>
public sealed partial class LocalBackend : LocalSite
{
    private static readonly SiteReply Done = new(200, "{}");
    private static readonly SiteReply NotFound = new(404);

    private readonly Dictionary<int, string?> names = [];

    protected override SiteReply OfflineReply => SiteReply.Refused;

    /// <summary>
    /// The path starts with a slash, so the first piece of the split is empty and is dropped. A
    /// trailing slash would add an empty piece at the end and match no fixed route.
    /// </summary>
    protected override SiteReply ReplyTo(SiteRequest request) => (request.Method, request.Path.Split('/')[1..]) switch
    {
        ("POST", ["v3", "games", "players"]) => Register(Json.Read<Registration>(request.Body)),
        ("POST", ["v3", "games", "players", "name"]) => Rename(Json.Read<Renaming>(request.Body)),
        ("GET", ["v4", "games", "services", "eventlist"]) => Document("events"),
        ("GET", ["v4", "games", "services", "remoteconfig"]) => Document("pacing"),
        ("GET", ["v4", "games", "players", "audiencewelfare"]) => Document("audience"),
        (_, ["v3", "games", "leaderboards", var board, .. var rest]) => Leaderboard(request, board, rest),
        _ => NotFound,
    };

    private static SiteReply Document(string name) =>
        Resources.LoadText($"backend/{name}") is { } text ? new SiteReply(200, text) : NotFound;

    private static SiteReply Ok(object document) => new(200, Json.Write(document));

    // The id follows from the device, so a device that registers again stays the same player.
    private SiteReply Register(Registration device)
    {
        // The unsigned sum wraps on overflow and keeps the remainder from being negative, so ids
        // run from 100,000 to 999,999. For the identifier "ab", 97 * 31 + 98 = 3105 gives player
        // 103105; a missing identifier gives 100000.
        uint hash = (device.dIdentifier ?? "").Aggregate(0u, (sum, character) => sum * 31 + character);
        int playerId = 100_000 + (int)(hash % 900_000);
        // Registering again overwrites a name set by Rename, with the generated one if the device
        // sends none.
        string name = names[playerId] = device.name ?? $"Player{playerId}";
        return Ok(new Registered(playerId, device.dIdentifier, name));
    }

    private SiteReply Rename(Renaming player)
    {
        names[player.playerId] = player.name;
        return Done;
    }

    internal sealed record Registration(string? dIdentifier, string? name);

    internal sealed record Registered(int playerId, string? deviceId, string name);

    internal sealed record Renaming(int playerId, string? name);
}
