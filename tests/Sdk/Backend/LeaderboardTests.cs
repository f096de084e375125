/*
 * Drives the leaderboard and rename tasks against the local backend and checks both directions:
 * the path with the query or JSON body that goes out, and what the callbacks receive. The tasks
 * take their failure callback before their success callback, so Assert.Fail in that place turns an
 * unwanted failure into a failed test. Requests are collected through WatchBackend, which has to
 * be called before the tasks start, and app.Run then lets the replies arrive.
 */
using System.Text.Json.Nodes;
using OndrixSDK.SocialPlatforms;
using PocketToys.LocalServices.Network;
using PocketToys.Sdk.Storage;

namespace PocketToys.Tests.Sdk.Backend;

public class LeaderboardTests
{
    private const string Board = "/v3/games/leaderboards/12";

    [Fact]
    public void Each_task_sends_its_request_and_the_scores_come_back() => Scenario.Run(app =>
    {
        var requests = app.WatchBackend();
        VorlanPlayerPrefs.PlayerId = 7;
        int successes = 0;
        LeaderboardResponse? board = null;
        PeriodicallyLeaderboardInfo? period = null;

        new RenamePlayerTask(Assert.Fail, () => successes++).Rename("Ada");
        new LeaderboardAddScoreTask(12, Assert.Fail, () => successes++).AddScore(null, 1, null);
        // The score is beyond the 32-bit range, so this also shows that scores travel as 64-bit
        // numbers. Its "{}" is sent as an empty object, while the null class and metadata of the
        // call before are left out of the body.
        new LeaderboardUpdateScoreTask(12, Assert.Fail, () => successes++).UpdateScore(5_000_000_000, 1, "{}");
        new LeaderboardAddScoreTask(12, Assert.Fail, () => successes++).AddScore(2, 5, """{"gun": 3}""");
        new FetchLeaderboardTask(12, Assert.Fail, null).Fetch("lifetime", null, LeaderboardType.Friend, null, 10, 1, 2, 3);
        // The slash and question mark would split the path if they were not escaped, hence
        // a%2Fb%3F below. An empty country is still sent as "country=", whereas a null one is
        // omitted.
        new FetchLeaderboardTask(12, Assert.Fail, reply => board = reply)
            .Fetch("a/b?", 2, LeaderboardType.Country, "", 9, 0, 0, 0);
        new LeaderboardFetchPeriodicallyInfoTask(12, Assert.Fail, info => period = info).FetchInfo();
        app.Run(1);

        Assert.Equal(
            [
                """/v3/games/players/name {"playerId":7,"name":"Ada"}""",
                Board + """/add {"score":1,"playerId":7}""",
                Board + """/update {"playerId":7,"score":5000000000,"metadata":{},"class":1}""",
                Board + """/add {"class":2,"metadata":{"gun":3},"score":5,"playerId":7}""",
                Board + "/scopes/lifetime/friends limit=10&aboveCount=1&playerId=7&belowCount=2&estimate=3",
                Board + "/scopes/a%2Fb%3F/country country=&limit=9&aboveCount=0&playerId=7&belowCount=0&estimate=0&class=2",
                Board + "/scopes/periodically/info ",
            ],
            requests.Select(sent => $"{sent.Path} {(sent.Body == "" ? sent.Query : JsonNode.Parse(sent.Body)!.ToJsonString())}"));
        // The update replaces the first score of 1, and the last add puts 5 on top of
        // 5,000,000,000; that add also supplies class 2 and the gun. The four successes are one
        // rename and three score tasks.
        var row = Assert.Single(board!.items);
        Assert.Equal((4, "Ada", 5_000_000_005, 2, 3), (successes, row.name, row.score, row.clazz, (int)row.metadata!["gun"]!));
        Assert.True(period!.remainSeconds > 0);
    });

    [Theory]
    [InlineData(404, "{}")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"remainSeconds": "soon"}""")]
    public void A_reply_that_is_not_the_document_fails_the_task_once(int status, string body) => Scenario.Run(app =>
    {
        app.Services.Backend.Replies[Board + "/scopes/monthly"] = new SiteReply(status, body);
        app.Services.Backend.Replies[Board + "/scopes/periodically/info"] = new SiteReply(status, body);
        var failures = new List<string>();
        var fetch = new FetchLeaderboardTask(12, failures.Add, _ => Assert.Fail("It succeeded."));
        var period = new LeaderboardFetchPeriodicallyInfoTask(12, failures.Add, _ => Assert.Fail("It succeeded."));
        // Both task objects are used twice, yet the four attempts leave just two failure messages,
        // both empty.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            fetch.Fetch("monthly", null, LeaderboardType.Basic, null, 1, 0, 0, 0);
            period.FetchInfo();
            app.Run(1);
        }

        Assert.Equal(["", ""], failures);
    });

    [Fact]
    public void A_score_whose_metadata_is_no_object_is_not_sent() => Scenario.Run(app =>
    {
        var requests = app.WatchBackend();
        var failures = new List<string>();
        // "[1]" is valid JSON but an array. No frame is run here, so the failure has to be
        // reported within AddScore itself.
        new LeaderboardAddScoreTask(12, failures.Add, null).AddScore(null, 1, "[1]");
        Assert.Equal((1, 0), (failures.Count, requests.Count));
    });
}
