/*
 * Runs the whole SDK start-up and checks its order, its readiness and its resistance to bad input.
 * Most tests call StartSdk, which returns once the start-up has come through, and then read
 * Clock.RealTime or the stored values. Several launches passed to one Scenario.Run share what is
 * stored, which the registration test relies on. The theories feed in broken replies, misbehaving
 * services and unreadable values, and expect defaults or the stored identity in return.
 */
using OndrixSDK.SocialPlatforms;
using PocketToys.LocalServices;
using PocketToys.LocalServices.Network;
using PocketToys.Sdk.Ads.Controller;
using PocketToys.Sdk.Analytics;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.RemoteConfig;
using PocketToys.Sdk.Startup;
using PocketToys.Sdk.Storage;
using VorlanSDK.AdsSDK.Scripts;

namespace PocketToys.Tests.Sdk.Startup;

public class StartUpTests
{
    [Fact]
    public void The_services_come_up_in_their_order_and_outlive_the_first_scene() => Scenario.Run(app =>
    {
        SceneLoader.Scenes = [new Template("First", SdkObjects.AddTo), new Template("Second", _ => { })];
        SceneLoader.LoadAsync(0);
        app.RunUntil(() => World.FindFirst<SDKInitializer>() is not null);
        // The second scene is loaded as soon as the initializer exists, so the rest of the
        // start-up has to outlive the scene that began it.
        SceneLoader.LoadAsync(1);
        app.RunUntil(() => SDKLogsPrefs.SessionID == 0 && SDKInitializer.isAllSdkInitialized, within: 2);

        string[] milestones =
        [
            "ZunInit OND service ready", "AppsFlyer Init", "AppsFlyerOnRequestResponse", "Firebase: InitializeFirebase",
            "ZunInit Firebase: Initialize Success", "Fetching data...", "ZunInit Firebase: Initialize component",
            "ZunInit InitMainMediation", "Remote data loaded", "SetPlan null",
        ];
        // Each log line is reduced to the milestone it starts with, and other lines drop out. The
        // comparison then covers order and number alike: a step that ran twice would fail it.
        Assert.Equal(milestones, app.Messages.SelectMany(line => milestones.Where(line.StartsWith)));
        Assert.Empty(app.Logged(LogLevel.Error));
        Assert.True(Screen.NeverSleeps);
        Assert.Equal(SDKDataAssets.Instance.appsflyerKey, app.Services.Attribution.DevKey);
        Assert.Equal(1, app.Services.AdRevenue.Starts);

        app.LeaveFor(1);
        GameLoop.SetPaused(true);
        Assert.True(app.Services.TrustedClock.IsPaused);
    });

    [Theory]
    [InlineData("Firebase")]
    [InlineData("player service")]
    [InlineData("ad networks")]
    [InlineData("pacing")]
    public void The_SDK_is_ready_only_while_each_of_its_four_parts_is(string part) => Scenario.Run(app =>
    {
        app.StartSdk();
        // Each case takes away one part after the start-up. For the ad networks it is enough that
        // the first mediation is no longer validated.
        Action unset = part switch
        {
            "Firebase" => () => SDKInitializer.isFirebaseInitialized = false,
            "player service" => () => GameServices.initialized = GameServices.hasReportToServer = false,
            "ad networks" => () => AdsController.Instance.mediationList.Values.First().validated = false,
            _ => () => AdsConfigManager.isInitialized = false,
        };
        unset();
        Assert.False(SDKInitializer.isAllSdkInitialized);
    });

    [Fact]
    public void A_player_registers_once_and_the_counting_goes_on_across_launches()
    {
        // Lives outside the launches, so it counts the registration requests of both.
        int registrations = 0;
        Action<App> launch = app =>
        {
            app.Services.Backend.Requested += request => registrations += request.Path == RestAPIConstant.PLAYERS ? 1 : 0;
            // Deliveries of the earlier launch are still in the list and have to be skipped.
            int earlier = app.Deliveries.Count;
            app.StartSdk();
            GameAnalytics.LogEventFirebase("early");
            app.RunUntil(() => SDKInitializer.isMMPRequestDone);
            GameAnalytics.LogEventFirebase("late");
            app.Step();

            var names = app.Deliveries.Skip(earlier).Select(line => line.Name).ToList();
            // Requires day_engagement to come before "early", which was logged while attribution
            // was still open. A missing name fails too, since its index of -1 leaves the range.
            Assert.InRange(names.IndexOf("day_engagement"), 0, names.IndexOf("early"));
        };

        Scenario.Run(launch, launch, app =>
        {
            // Two launches give session 1 because the first one counts as 0, and the stored player
            // id keeps the second from registering again.
            Assert.Equal((1, 1), (registrations, SDKLogsPrefs.SessionID));
            Assert.Equal($"{VorlanPlayerPrefs.PlayerId}", app.UserProperty("user_id"));
            // The numbers must run from 1 without a gap or a repeat, over the events of both
            // launches together.
            Assert.Equal(Enumerable.Range(1, app.Events().Count), app.Events().Select(line => int.Parse(line["event_sequence"])));
        });
    }

    /// <summary>
    /// The last number is the delay of the reply in seconds; infinity means that it never comes.
    /// Among the bodies are JSON that breaks off, members of the wrong type, an id beyond 32 bits
    /// and half of a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0.15)]
    [InlineData(500, "", 0.15)]
    [InlineData(200, "", double.PositiveInfinity)]
    [InlineData(200, "{}", 5)]
    [InlineData(200, "<html>Sign in to this network</html>", 0.15)]
    [InlineData(200, """{"playerId": 7, "events": ["a""", 0.15)]
    [InlineData(200, """{"playerId": "7", "events": 3, "type": "x"}""", 0.15)]
    [InlineData(200, """{"playerId": 99999999999, "events": [null], "data": null}""", 0.15)]
    [InlineData(200, """{"playerId": 7, "name": "\ud800", "events": ["\ud800"]}""", 0.15)]
    [InlineData(200, "null", 0.15)]
    public void No_reply_of_the_backend_holds_the_start_up(int status, string body, double late) => Scenario.Run(app =>
    {
        foreach (string path in (string[])[RestAPIConstant.PLAYERS, RestAPIConstant.EVENT_LIST, RestAPIConstant.REMOTE_CONFIG])
            app.Services.Backend.Replies[path] = new SiteReply(status, body, late);

        app.StartSdk();
        Assert.InRange(Clock.RealTime, 0, 7);
        // Gives the reply that takes 5 seconds time to arrive as well. The id must still be -1
        // afterwards: even where playerId is a proper 7, a bad name or list spoils the whole
        // reply.
        app.Run(10);
        Assert.Equal(-1, VorlanPlayerPrefs.PlayerId);
    });

    /// <summary>
    /// The last number is the limit in seconds. Silence is allowed 16 because the wait for
    /// attribution runs up to 15 seconds after launch; a failure or being offline must not cost
    /// that wait.
    /// </summary>
    [Theory]
    [InlineData(Conduct.Fail, true, 1.5)]
    [InlineData(Conduct.AnswerFromAnotherThread, true, 1.5)]
    [InlineData(Conduct.StaySilent, true, 16)]
    [InlineData(Conduct.Normal, false, 1.5)]
    public void No_conduct_of_a_service_holds_the_start_up(Conduct conduct, bool isOnline, double within) => Scenario.Run(app =>
    {
        app.Configure(new ServicesConfig { IsOnline = isOnline });
        var services = app.Services;
        StandIn[] awaited = [services.AdvertisingId, services.Attribution, services.Firebase, services.RemoteConfig];
        foreach (var service in awaited)
            service.Conduct = conduct;

        var heardOn = new List<Thread>();
        RemoteConfigManager.OnRemoteConfigDone += () => heardOn.Add(Thread.CurrentThread);
        app.StartSdk();
        Assert.InRange(Clock.RealTime, 0, within);
        // The event has to be heard exactly once and on the frame thread, even if the service
        // answers from another one. The handler is added before the start so that it cannot miss
        // it.
        Assert.Equal([Thread.CurrentThread], heardOn);
        Assert.Equal(10, RemoteConfigManager.GetDouble("time_wait_aoa"));
    });

    /// <summary>
    /// The values fail in different ways: the first is no number, the next two are no usable ones,
    /// and the last parses as a 64-bit integer but is far too large for 32 bits.
    /// </summary>
    [Theory]
    [InlineData("rubbish")]
    [InlineData("NaN")]
    [InlineData("-1e300")]
    [InlineData("4611686018427387903")]
    public void No_stored_or_remote_value_holds_the_start_up(string value) => Scenario.Run(app =>
    {
        Prefs.SetInt("first_run", 0);
        Prefs.SetInt("vorlan_player_id", 7);
        string[] stored = ["vorlan_first_open", "first_open_time", "ltv", "ltv_ad", "session_id", "pref_event_array"];
        foreach (string key in stored)
            Prefs.SetString(key, value);
        foreach (string key in (string[])["vorlan_plan", "rc_report_player", "latest_version"])
            app.Services.RemoteConfig.Served[key] = value;

        // The failing backend cannot supply an id, so the 7 asserted below has to come from
        // storage. An unreadable install date makes this day 1, and the log names the key.
        app.Services.Backend.Conduct = Conduct.Fail;
        app.StartSdk();
        Assert.Equal((7, 1), (VorlanPlayerPrefs.PlayerId, SDKLogsPrefs.DayFromInstall));
        Assert.Contains(app.Logged(LogLevel.Error), line => line.Contains("first_open_time"));
        Assert.Contains(app.Logged(LogLevel.Error), line => line.Contains("vorlan_plan"));
    });

    [Fact]
    public void The_second_order_starts_attribution_and_the_player_after_the_fetch() => Scenario.Run(app =>
    {
        app.StartSdk();
        var initializer = World.FindFirst<SDKInitializer>()!;
        int logged = app.Messages.Count;
        // The other order is run by hand on an initializer that has already started once, so the
        // messages up to here are skipped. The first start left session 0; reaching 1 shows that
        // the second run got through.
        initializer.StartRoutine(initializer.NextSdkInit());
        app.RunUntil(() => SDKLogsPrefs.SessionID == 1);

        string[] steps = ["ZunInit other SDK", "AppsFlyer Init", "ZunInit OND service", "SetPlan"];
        Assert.Equal(steps, app.Messages.Skip(logged).SelectMany(line => steps.Where(line.StartsWith)));
        Assert.True(GameServices.isReady);
    });
}
