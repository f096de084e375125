/*
 * Posts an amount to the leaderboard's "add" operation and reports the outcome through one of two
 * callbacks. AddScore gives PostScore a function that builds the body and OnRequestFinished as the
 * handler, which picks Succeeded or Failed by the status alone and does not read the reply's data.
 */
using System.Text.Json.Nodes;
using OndrixSDK.Network;
using PocketToys.Sdk.Storage;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Adds to the player's score on a leaderboard.</summary>
public sealed class LeaderboardAddScoreTask(
    int leaderboardId,
    LeaderboardAddScoreTask.OnLeaderboardAddScoreFailed? onLeaderboardAddScoreFailed,
    LeaderboardAddScoreTask.OnLeaderboardAddScoreSuccess? onLeaderboardAddScoreSuccess) : BaseLeaderboardTask(leaderboardId)
{
    public delegate void OnLeaderboardAddScoreFailed(string message);

    public delegate void OnLeaderboardAddScoreSuccess();

    public event OnLeaderboardAddScoreFailed? Failed = onLeaderboardAddScoreFailed;

    public event OnLeaderboardAddScoreSuccess? Succeeded = onLeaderboardAddScoreSuccess;

    public void AddScore(int? clazz, long score, string? jsonMetadata)
    {
        PostScore("add", jsonMetadata, Body, OnRequestFinished);

        // A null clazz or metadata stays in the object as a property with a null value; it is not
        // left out.
        JsonObject Body(JsonObject? metadata) =>
            new() { ["class"] = clazz, ["metadata"] = metadata, ["score"] = score, ["playerId"] = VorlanPlayerPrefs.PlayerId };
    }

    private void OnRequestFinished(long statusCode, string message, string data)
    {
        // Any status but 200 ends in Failed, even another 2xx such as 201.
        if (statusCode == RestClient.StatusOk)
            CallbackSlot.Fire(ref Succeeded, succeed => succeed());
        else
            CallbackSlot.Fire(ref Failed, fail => fail(message));
    }
}
