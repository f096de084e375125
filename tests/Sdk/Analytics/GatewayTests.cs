/*
 * Tests the gateway between the game's log calls and the analytics services: what is held until
 * Firebase is ready, in which order it leaves, and which event names the allow-list lets through.
 * Calls are made in a fixed order and compared with the exact deliveries recorded by the app.
 * Readiness alone sends nothing; a later log call releases the queue, and the deliveries appear on
 * the next step.
 */
using PocketToys.LocalServices.Network;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Startup;
using PocketToys.Sdk.Storage;
using VorlanSDK.LogSDK.Scripts;

namespace PocketToys.Tests.Sdk.Analytics;

public class GatewayTests
{
    [Fact]
    public void What_has_waited_goes_out_with_the_first_call_after_readiness_properties_first() => Scenario.Run(app =>
    {
        app.StartBasics();
        GameAnalytics.LogEventFirebase("first", new("a", 1), new("a", "x"), new("b", 0.5));
        app.Step();
        GameAnalytics.LogFirebaseUserProperty("flag", true);
        GameAnalytics.SetUserID("42");
        GameAnalytics.isFirebaseInitialized = true;
        // The direct Firebase call and the AppsFlyer event bypass the queue, so they are the only
        // two deliveries after a full second of readiness.
        GameAnalytics.LogFirebaseDirectly("direct");
        GameAnalytics.LogEventAppsFlyer("af_now", new() { ["a"] = "b" });
        SDKInitializer.isMMPRequestDone = true;
        app.Run(1);
        Assert.Equal(2, app.Deliveries.Count);

        // An ad callback may come on another thread. Its call releases the queue, but nothing is
        // delivered on that thread: the count is still 2 after the join and grows with the next
        // step.
        var adThread = new Thread(GameAnalytics.LogTutorialBegin);
        adThread.Start();
        adThread.Join();
        Assert.Equal(2, app.Deliveries.Count);
        app.Step();
        // The property precedes the event "first", though it was set later. Queued events are
        // numbered as they leave and direct ones carry no number. One user id becomes four
        // deliveries.
        Assert.Equal(
            """
            {"service":"firebase","kind":"event","name":"direct","params":[]}
            {"service":"appsflyer","kind":"event","name":"af_now","params":[["a","b"]]}
            {"service":"firebase","kind":"property","name":"flag","value":"True"}
            {"service":"firebase","kind":"event","name":"first","params":[["a",1],["a","x"],["b",0.5],["event_sequence",1]]}
            {"service":"firebase","kind":"userId","value":"42"}
            {"service":"firebase","kind":"property","name":"user_id","value":"42"}
            {"service":"crashlytics","kind":"userId","value":"42"}
            {"service":"appsflyer","kind":"userId","value":"42"}
            {"service":"firebase","kind":"event","name":"tutorial_begin","params":[["event_sequence",2]]}
            """.Split('\n'),
            app.Deliveries.Select(delivery => delivery.Line));
    });

    /// <summary>
    /// The built-in list passes stage_start but not ads_dismiss, so the one event that gets through
    /// tells which list is in force. In the first case Stage_Start does not admit stage_start, as
    /// names are matched by case. An empty or null list, a null entry, a body that is not JSON or a
    /// status of 500 keeps the built-in list.
    /// </summary>
    [Theory]
    [InlineData(200, """{"events": ["ads_dismiss", "Stage_Start"]}""", "ads_dismiss")]
    [InlineData(200, """{"events": []}""", "stage_start")]
    [InlineData(200, """{"events": null}""", "stage_start")]
    [InlineData(200, """{"events": [null]}""", "stage_start")]
    [InlineData(200, "<html>", "stage_start")]
    [InlineData(500, """{"events": ["ads_dismiss"]}""", "stage_start")]
    public void Only_a_usable_list_replaces_the_built_in_one(int status, string body, string passes) => Scenario.Run(app =>
    {
        var requests = app.WatchBackend();
        app.Services.Backend.Replies[RestAPIConstant.EVENT_LIST] = new SiteReply(status, body);
        app.StartBasics();
        app.ReleaseAnalytics();
        VorlanPlayerPrefs.PlayerId = 7;
        GameAnalyticsV2.GetEventIDFromServer();
        app.Run(1);
        // The request is made once and carries the player id set above.
        Assert.Equal($"playerId=7&loginToken=7&appVersion={Application.Version}", Assert.Single(requests).Query);

        GameAnalyticsV2.LogEventFirebaseV2("ads_dismiss");
        GameAnalyticsV2.LogEventFirebaseV2("stage_start");
        app.Step();
        Assert.Equal(passes, Assert.Single(app.Events()).Name);
    });
}
