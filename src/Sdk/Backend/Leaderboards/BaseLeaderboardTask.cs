/*
 * Holds what requests about a single leaderboard share: the board's path and the posting of a
 * score. Derived tasks supply the body through a function that receives the parsed metadata.
 */
using System.Text.Json.Nodes;
using OndrixSDK.Network;
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Serialization;
using PocketToys.Sdk.Backend;

namespace OndrixSDK.SocialPlatforms;

/// <summary>One request about one leaderboard.</summary>
public abstract class BaseLeaderboardTask(int leaderboardId)
{
    public readonly int leaderboardId = leaderboardId;

    private protected string BoardPath => $"{RestAPIConstant.LEADERBOARDS}/{leaderboardId.ToInvariant()}";

    /// <summary>Posts a score, with the members in the order given and the absent ones left out.</summary>
    private protected void PostScore(
        string action, string? jsonMetadata, Func<JsonObject?, JsonObject> bodyWith, RestClient.OnRequestFinished onFinished)
    {
        // Null metadata is allowed and reaches bodyWith as null. Text that is not a JSON object
        // ends the call instead: onFinished gets status 0 and nothing is posted.
        var metadata = jsonMetadata is null ? null : UntrustedJson.Read<JsonObject>(jsonMetadata, "a score's metadata");
        if (jsonMetadata is not null && metadata is null)
        {
            onFinished(0, "The metadata is not a JSON object.", "");
            return;
        }

        var members = bodyWith(metadata).Where(member => member.Value is not null).ToDictionary();
        RestClient.SendPostRequest($"{BoardPath}/{action}", RequestBody.Of(members), onFinished);
    }
}
