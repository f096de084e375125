/*
 * Posts a score to the leaderboard's "update" operation and reports the outcome through one of two
 * callbacks. UpdateScore passes PostScore the body builder and the handler; OnRequestFinished logs
 * the status and chooses the callback by it.
 */
using System.Text.Json.Nodes;
using OndrixSDK.Network;
using PocketToys.Sdk.Storage;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Replaces the player's score on a leaderboard.</summary>
public sealed class LeaderboardUpdateScoreTask(
    int leaderboardId,
    LeaderboardUpdateScoreTask.OnUpdateScoreFailed? onUpdateScoreFailed,
    LeaderboardUpdateScoreTask.OnUpdateScoreSuccess? onUpdateScoreSuccess) : BaseLeaderboardTask(leaderboardId)
{
    public delegate void OnUpdateScoreFailed(string message);

    public delegate void OnUpdateScoreSuccess();

    public event OnUpdateScoreFailed? Failed = onUpdateScoreFailed;

    public event OnUpdateScoreSuccess? Succeeded = onUpdateScoreSuccess;

    /// <summary>
    /// The score comes first and the class second, the reverse of LeaderboardAddScoreTask.AddScore.
    /// With two int arguments either order compiles, so check it when moving a call from one to the
    /// other.
    /// </summary>
    public void UpdateScore(long score, int? clazz, string? jsonMetadata)
    {
        PostScore("update", jsonMetadata, Body, OnRequestFinished);

        JsonObject Body(JsonObject? metadata) =>
            new() { ["playerId"] = VorlanPlayerPrefs.PlayerId, ["score"] = score, ["metadata"] = metadata, ["class"] = clazz };
    }

    private void OnRequestFinished(long statusCode, string message, string data)
    {
        Log.Info($"status code: {statusCode}");
        // Only 200 counts as success; the data of the reply is ignored.
        if (statusCode == RestClient.StatusOk)
            CallbackSlot.Fire(ref Succeeded, succeed => succeed());
        else
            CallbackSlot.Fire(ref Failed, fail => fail(message));
    }
}
