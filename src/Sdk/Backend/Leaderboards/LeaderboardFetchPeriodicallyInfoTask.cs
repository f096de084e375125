/*
 * Gets the time left in a leaderboard's periodic scope with one GET and hands it to Succeeded, or
 * a message to Failed. FetchInfo starts the request and OnRequestFinished judges the reply.
 */
using OndrixSDK.Network;
using PocketToys.Foundation.Serialization;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Fetches the time that a periodic leaderboard has left.</summary>
public sealed class LeaderboardFetchPeriodicallyInfoTask(
    int leaderboardId,
    Action<string>? onFailed,
    Action<PeriodicallyLeaderboardInfo>? onSuccess) : BaseLeaderboardTask(leaderboardId)
{
    public event Action<string>? Failed = onFailed;

    public event Action<PeriodicallyLeaderboardInfo>? Succeeded = onSuccess;

    public void FetchInfo() => RestClient.SendGetRequest($"{BoardPath}/scopes/periodically/info", null, OnRequestFinished);

    private void OnRequestFinished(long statusCode, string message, string data)
    {
        bool isOk = statusCode == RestClient.StatusOk;
        // With nobody listening for success the body is not parsed, so an unreadable one raises no
        // Failed either.
        if (isOk && Succeeded is null)
            return;

        // A 200 whose body cannot be read also goes to Failed, with an empty message, because a
        // response did arrive.
        if (isOk && UntrustedJson.Read<PeriodicallyLeaderboardInfo>(data, "a leaderboard's period") is { } info)
            CallbackSlot.Fire(ref Succeeded, succeed => succeed(info));
        else
            CallbackSlot.Fire(ref Failed, fail => fail(message));
    }
}
