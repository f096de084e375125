/*
 * Keeps the latest score of each board in memory and serves the leaderboard routes that ReplyTo
 * passes on. Posts replace the board's entry, and reads build a row from it with the player's name
 * from the names table.
 */
using System.Text.Json.Nodes;

namespace PocketToys.LocalServices.Network;

public sealed partial class LocalBackend
{
    // Only this installation ever posts, so a board has one row, in every scope.
    private readonly Dictionary<string, Score> scores = [];

    /// <summary>
    /// The path holds only what follows the board's name. With 40 stored, adding 5 leaves 45, while
    /// updating with 5 leaves 5.
    /// </summary>
    private SiteReply Leaderboard(SiteRequest request, string board, string[] path) => (request.Method, path) switch
    {
        ("POST", ["add"]) => Post(board, Json.Read<Score>(request.Body), scores.GetValueOrDefault(board)?.score ?? 0),
        ("POST", ["update"]) => Post(board, Json.Read<Score>(request.Body), onTopOf: 0),
        ("GET", ["scopes", "periodically", "info"]) => Ok(new Period(SecondsToMidnight())),
        ("GET", ["scopes", _] or ["scopes", _, "friends" or "country"]) => Ok(new Board("ongoing", RowsOf(board))),
        _ => NotFound,
    };

    private static int SecondsToMidnight() => (int)(TimeSpan.FromDays(1) - Clock.UtcNow.TimeOfDay).TotalSeconds;

    /// <summary>
    /// Class, metadata and player come from the newest post; only the score can build on the old
    /// one.
    /// </summary>
    private SiteReply Post(string board, Score posted, long onTopOf)
    {
        scores[board] = posted with { score = onTopOf + posted.score };
        return Done;
    }

    /// <summary>
    /// A board without a post gives an empty list, not a 404, and a player who has not registered
    /// or been renamed has a null name.
    /// </summary>
    private Row[] RowsOf(string board) => scores.TryGetValue(board, out var row)
        ? [new Row(row.playerId, names.GetValueOrDefault(row.playerId), row.@class, row.score, rank: 1, row.metadata)]
        : [];

    internal sealed record Score(int playerId, long score, int? @class, JsonObject? metadata);

    internal sealed record Period(int remainSeconds);

    internal sealed record Board(string status, Row[] items);

    internal sealed record Row(int playerId, string? name, int? @class, long score, int rank, JsonObject? metadata);
}
