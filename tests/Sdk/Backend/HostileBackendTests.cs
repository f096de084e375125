/*
 * Checks that the client and the launch withstand a backend that redirects elsewhere or sends too
 * much. Each scenario opens real loopback sites, points the app at them with Configure before
 * anything is sent, and then either makes one request through Outcome or opens the menu to run a
 * whole launch. Replies come over real sockets outside the game's clock, so the tests wait with
 * AwaitElsewhere. A refused or failed request is reported as status 0, and the launch must then go
 * on without a player id.
 */
using OndrixSDK.Network;
using PocketToys.Game.Flow;
using PocketToys.Game.Ui.Dialogs;
using PocketToys.LocalServices;
using PocketToys.Sdk.Backend;
using PocketToys.Sdk.Storage;
using PocketToys.Tests.Game;

namespace PocketToys.Tests.Sdk.Backend;

public class HostileBackendTests
{
    private const string Registration = """{"dIdentifier": "device-7", "dModel": "phone"}""";

    [Theory]
    [InlineData(302)]
    [InlineData(307)]
    public void A_redirect_to_another_host_fails_the_request_reaches_no_one_and_the_launch_goes_on(int status) =>
        Scenario.Run(app =>
        {
            // The second loopback address counts as another host. Its reply holds a player id that
            // would end up in the preferences if the redirect were followed.
            using var elsewhere = new LoopbackSite("127.0.0.2", LoopbackSite.Reply(200, """{"playerId": 666}"""));
            using var backend = new LoopbackSite("127.0.0.1", LoopbackSite.Redirect(status, new Uri(elsewhere.Address, "/x")));
            app.Configure(new ServicesConfig { BackendUrl = backend.Address });

            var (code, message, _) = Outcome(app, done => RestClient.SendPostRequest("/v3/x", Registration, done));
            Assert.Equal(0, code);
            Assert.Contains($"redirect to {elsewhere.Address.GetLeftPart(UriPartial.Authority)} was refused", message);

            // The launch sends its own registration into the same redirect; the awaited message
            // says that it finished with status 0.
            app.OpenMenu();
            app.AwaitElsewhere(() => app.Messages.Any(line => line.StartsWith("ReportPlayerTask 0 ")));
            Assert.Equal(0, elsewhere.Connections);
            Assert.Equal(-1, VorlanPlayerPrefs.PlayerId);
            // This shows that the launch did ask the backend, so the zero connections elsewhere
            // are not due to a missing request.
            Assert.Contains(backend.Requests, request => request.StartsWith($"POST {RestAPIConstant.PLAYERS} "));
        });

    /// <summary>
    /// A 302 turns the POST into a GET without a body, while a 307 repeats the method and the body.
    /// </summary>
    [Theory]
    [InlineData(302, "GET /moved HTTP/1.1")]
    [InlineData(307, "POST /moved HTTP/1.1")]
    public void A_redirect_within_the_origin_is_followed(int status, string followedWith) => Scenario.Run(app =>
    {
        var redirect = LoopbackSite.Redirect(status, new Uri("/moved", UriKind.Relative));
        // Only the first path is redirected; the followed request gets a plain reply, so there is
        // no loop.
        using var backend = new LoopbackSite("127.0.0.1", (request, stream) =>
            (request.StartsWith("POST /v3") ? redirect : LoopbackSite.Reply(200, "moved"))(request, stream));
        app.Configure(new ServicesConfig { BackendUrl = backend.Address });

        Assert.Equal((200, "", "moved"), Outcome(app, done => RestClient.SendPostRequest("/v3/x", Registration, done)));
        string followed = backend.Requests.Last();
        Assert.StartsWith(followedWith, followed);
        Assert.Equal(status == 307, followed.EndsWith(Registration));
    });

    [Theory]
    [InlineData("http", 0)]
    [InlineData("https", 1)]
    public void The_probe_follows_a_redirect_only_to_HTTPS(string scheme, int connectionsElsewhere) => Scenario.Run(app =>
    {
        using var elsewhere = new LoopbackSite("127.0.0.2", LoopbackSite.Reply(200, ""));
        // The site speaks plain HTTP under either scheme. Only the https target is contacted, and
        // the probe still fails there for want of a handshake.
        var target = new UriBuilder(elsewhere.Address) { Scheme = scheme }.Uri;
        using var probeSite = new LoopbackSite("127.0.0.1", LoopbackSite.Redirect(302, target));
        app.Configure(new ServicesConfig { ProbeUrl = probeSite.Address });

        bool? isConnected = null;
        app.OpenMenu();
        CheckInternet.Instance!.StartRoutine(CheckInternet.Instance.CheckInternetCO(connected => isConnected = connected));
        // Its 2-s time-out runs on the game's clock, which stands still until the probe has refused the redirect or
        // followed it. Plain HTTP there cannot answer the handshake, so the probe fails in both cases.
        app.AwaitElsewhere(() => isConnected is not null || elsewhere.Connections > 0);
        app.RunUntil(() => isConnected is not null, within: 2.1);
        Assert.False(isConnected);
        // Several connection attempts count as one, since the test asks only whether the site was
        // contacted.
        Assert.Equal(connectionsElsewhere, Math.Min(elsewhere.Connections, 1));
    });

    /// <summary>
    /// Each 'a' is one byte, so the length is the body's size. Exactly the limit is delivered
    /// whole; one byte more gives status 0 and an empty body.
    /// </summary>
    [Theory]
    [InlineData(Http.BodyLimit, 200)]
    [InlineData(Http.BodyLimit + 1, 0)]
    public void A_reply_body_may_reach_the_limit_but_not_pass_it(int length, long status) => Scenario.Run(app =>
    {
        using var backend = new LoopbackSite("127.0.0.1", LoopbackSite.Reply(200, new string('a', length)));
        app.Configure(new ServicesConfig { BackendUrl = backend.Address });

        var (code, message, body) = Outcome(app, done => RestClient.SendGetRequest("/x", null, done));
        Assert.Equal(status, code);
        Assert.Equal(status == 0 ? 0 : length, body.Length);
        Assert.Equal(status == 0, message.Contains("larger than 512 KiB"));
    });

    /// <summary>
    /// With no announced length, the client can notice the excess only while reading, so both ways
    /// of finding it are covered.
    /// </summary>
    [Theory]
    [InlineData(100_000_000L)]
    [InlineData(300_000_000L)]
    [InlineData(null)]
    public void An_endless_reply_costs_no_more_than_the_limit_and_the_launch_goes_on(long? announcedLength) =>
        Scenario.Run(app =>
        {
            long sent = 0;
            // The site counts its bytes on other threads, hence the interlocked add here and the
            // interlocked read at the end.
            var endless = LoopbackSite.Endless(announcedLength, bytes => Interlocked.Add(ref sent, bytes));
            using var backend = new LoopbackSite("127.0.0.1", endless);
            app.Configure(new ServicesConfig { BackendUrl = backend.Address });

            app.OpenMenu();
            app.AwaitElsewhere(() => app.Messages.Any(line => line.Contains("OnRequestEventIDFinish 0")));
            Assert.Equal(SceneName.MainMenu, Playing.Scene);
            Assert.Equal(-1, VorlanPlayerPrefs.PlayerId);
            // Log lines are bounded too, so an oversized reply cannot spill into the messages; the
            // extra 100 leaves room for text around the cut.
            Assert.All(app.Messages, line => Assert.InRange(line.Length, 0, Log.MessageLimit + 100));

            // What reaches the client past the limit is only what the sockets' buffers took in before it hung up.
            Assert.InRange(Interlocked.Read(ref sent), 0, backend.Connections * (16L << 20));
        });

    /// <summary>
    /// Sends one request and waits for its callback. The outcome is nullable so that "not answered
    /// yet" differs from status 0, which is a valid result here.
    /// </summary>
    private static (long Status, string Message, string Data) Outcome(App app, Action<RestClient.OnRequestFinished> send)
    {
        (long, string, string)? outcome = null;
        send((code, message, data) => outcome = (code, message, data));

        app.AwaitElsewhere(() => outcome is not null);
        return outcome!.Value;
    }
}
