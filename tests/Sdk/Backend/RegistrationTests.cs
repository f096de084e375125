/*
 * Checks how GameServices registers a player: what the request holds, and what happens when the
 * reply is late, fails or is not asked for. The private Initialize brings up the basics and starts
 * the service, after which each test runs frames until a flag turns. Two flags matter: isReady can
 * turn true while a reply is still outstanding, whereas initialized waits until an identity, from
 * the server or local, is in use.
 */
using System.Text.Json.Nodes;
using OndrixSDK.SocialPlatforms;
using PocketToys.LocalServices;
using PocketToys.LocalServices.Network;
using PocketToys.Sdk.Storage;

namespace PocketToys.Tests.Sdk.Backend;

public class RegistrationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_request_describes_the_device(bool refusesAdvertisingId) => Scenario.Run(app =>
    {
        var requests = app.WatchBackend();
        app.Services.AdvertisingId.RefusesRequests = refusesAdvertisingId;
        Initialize(app);
        // Starting the service again and asking for registration once more must not send a second
        // request, which Assert.Single checks below.
        GameServices.Instance.Initialize();
        app.Run(0.1);
        GameServices.RegisterIfUnknown();
        app.RunUntil(() => GameServices.isReady, within: 1);

        var body = JsonNode.Parse(Assert.Single(requests).Body)!.AsObject();
        Assert.Equal(
            ["advertisingId", "name", "dModel", "dName", "dIdentifier", "dOs", "dCpuCount", "dMemory", "dLanguage", "afid"],
            body.Select(member => member.Key));
        // The raw text is searched because parsing would lose the indentation, and because a null
        // name has to be written out, not dropped.
        Assert.Contains("\n  \"name\": null,\n", requests[0].Body);
        Assert.Equal((refusesAdvertisingId, "default"), (body["advertisingId"] is null, (string?)body["afid"]));
        Assert.Contains("ReportNewPlayerToServer >>> loading", app.Logged(LogLevel.Warn));
        Assert.Equal(Clock.Now, VorlanPlayerPrefs.FirstOpen, TimeSpan.FromSeconds(1));
    });

    [Fact]
    public void A_reply_after_the_time_out_is_still_applied() => Scenario.Run(app =>
    {
        string reply = """{"playerId": 42, "deviceId": "d-1", "name": "Ada", "level": 3}""";
        // The reply takes 5 seconds but the wait ends at about 3: isReady is false after 2.9
        // seconds and true after 3.2, with nothing delivered to analytics yet. The reply then
        // still sets the identity.
        app.Services.Backend.Replies[ReportPlayerTask.PATH] = new SiteReply(200, reply, AfterSeconds: 5);
        Initialize(app);
        app.Run(2.9);
        Assert.False(GameServices.isReady);
        app.Run(0.3);
        Assert.Equal((true, false, 0), (GameServices.isReady, GameServices.initialized, app.Deliveries.Count));

        app.RunUntil(() => GameServices.initialized);
        Assert.Equal((42, "Ada"), (Prefs.GetInt("vorlan_player_id"), VorlanPlayerPrefs.PlayerName));
        Assert.Equal(("42", "d-1"), (app.UserProperty("user_id"), app.UserProperty("device_id")));
    });

    [Fact]
    public void After_a_failure_the_local_identity_serves_until_a_later_attempt_succeeds() => Scenario.Run(app =>
    {
        app.Services.Backend.Conduct = Conduct.Fail;
        Initialize(app);
        app.RunUntil(() => GameServices.initialized, within: 1);
        // With no server id, PlayerId reads -1 and the user property carries the local id. Parsing
        // that id and printing it in the "D" form checks that it is a GUID in lower case with
        // hyphens.
        Assert.Equal((-1, null), (VorlanPlayerPrefs.PlayerId, VorlanPlayerPrefs.PlayerName));
        Assert.Equal(Guid.Parse(VorlanPlayerPrefs.PlayerIDLocal!).ToString("D"), app.UserProperty("user_id"));

        app.Services.Backend.Conduct = Conduct.Normal;
        GameServices.RegisterIfUnknown();
        app.RunUntil(() => VorlanPlayerPrefs.PlayerId > 0, within: 1);
    });

    [Fact]
    public void With_registration_switched_off_the_stored_local_id_serves() => Scenario.Run(app =>
    {
        var requests = app.WatchBackend();
        // A stored id is used as it stands, though this one is no GUID, and the player's name is
        // built from its beginning.
        VorlanPlayerPrefs.PlayerIDLocal = "abc-def";
        Initialize(app, ("rc_report_player", "false"));
        app.RunUntil(() => GameServices.initialized, within: 1);
        Assert.Empty(requests);
        Assert.Equal(("abc-def", "User#abc"), (app.UserProperty("user_id"), VorlanPlayerPrefs.PlayerName));
    });

    private static void Initialize(App app, params (string, string)[] remote)
    {
        // Remote configuration must be fetched before the service starts, because rc_report_player
        // decides whether it registers at all.
        app.StartBasics(remote);
        app.ReleaseAnalytics();
        GameServices.Instance.Initialize();
    }
}
