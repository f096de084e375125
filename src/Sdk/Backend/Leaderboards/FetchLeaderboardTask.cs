/*
 * Requests one scope of a leaderboard, optionally narrowed to friends or a country, and reports
 * the outcome through one of two events. Fetch builds the path and query, and OnRequestFinished
 * checks the reply before choosing Succeeded or Failed. The chosen event is emptied once fired, so
 * a task is meant for one fetch.
 */
using OndrixSDK.Network;
using PocketToys.Foundation.Extensions;
using PocketToys.Foundation.Serialization;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Storage;

namespace OndrixSDK.SocialPlatforms;

/// <summary>Fetches one scope of a leaderboard.</summary>
public sealed class FetchLeaderboardTask(
    int leaderboardId,
    FetchLeaderboardTask.OnFetchLeaderboardFailed? onFetchLeaderboardFailed,
    FetchLeaderboardTask.OnFetchLeaderboardSuccess? onFetchLeaderboardSuccess) : BaseLeaderboardTask(leaderboardId)
{
    public delegate void OnFetchLeaderboardFailed(string message);

    public delegate void OnFetchLeaderboardSuccess(LeaderboardResponse response);

    public event OnFetchLeaderboardFailed? Failed = onFetchLeaderboardFailed;

    public event OnFetchLeaderboardSuccess? Succeeded = onFetchLeaderboardSuccess;

    /// <summary>The scope is one of <see cref="GameServices.LeaderboardTypes"/>.</summary>
    public void Fetch(
        string scope, int? clazz, LeaderboardType type, string? countryCode,
        int limit, int aboveCount, int belowCount, int estimate)
    {
        // Other types address the scope itself: "monthly" with Friend ends in
        // "scopes/monthly/friends", and without a circle in "scopes/monthly".
        string circle = type switch
        {
            LeaderboardType.Friend => "/friends",
            LeaderboardType.Country => "/country",
            _ => "",
        };

        var query = new Dictionary<string, string>();
        // The country is sent whenever it is given, whatever the type; null leaves the member out.
        if (countryCode is not null)
            query["country"] = countryCode;

        query["limit"] = limit.ToInvariant();
        query["aboveCount"] = aboveCount.ToInvariant();
        query[RestAPIConstant.PARAM_PLAYER_ID] = VorlanPlayerPrefs.PlayerId.ToInvariant();
        query["belowCount"] = belowCount.ToInvariant();
        query["estimate"] = estimate.ToInvariant();
        if (clazz is { } number)
            query["class"] = number.ToInvariant();

        // Escaping keeps a scope containing a slash or a space within one path segment.
        RestClient.SendGetRequest($"{BoardPath}/scopes/{Uri.EscapeDataString(scope)}{circle}", query, OnRequestFinished);
    }

    private void OnRequestFinished(long statusCode, string message, string data)
    {
        // A bad status, unreadable JSON and a reply lacking status or items all become null, so
        // listeners of Succeeded can rely on both members.
        var response = statusCode == RestClient.StatusOk
            ? UntrustedJson.Read<LeaderboardResponse>(data, "a leaderboard", it => it is { status: not null, items: not null })
            : null;

        if (response is not null)
            CallbackSlot.Fire(ref Succeeded, succeed => succeed(response));
        else
            CallbackSlot.Fire(ref Failed, fail => fail(message));
    }
}
