/*
 * Compares the literal HTTP text that RestClient puts on the wire with the expected one, and
 * checks what callers hear when offline or shutting down. Exchange does the common work: it starts
 * a loopback server, makes it the backend, sends one request, waits for the callback and returns
 * the request text with the outcome. An outcome is a status, an error message and the reply's
 * text, in that order.
 */
using System.Net;
using OndrixSDK.Network;
using PocketToys.LocalServices;
using PocketToys.Services;
using PocketToys.Services.Network;

namespace PocketToys.Tests.Sdk.Backend;

public class WireFormatTests
{
    /// <summary>
    /// The expected texts have no Host line because Exchange removes it; it depends on the server's
    /// address.
    /// </summary>
    private const string Headers = "pn: org.example.pockettoys\r\np: 1\r\n";

    // As on a machine behind a proxy, which requests to loopback must go around.
    public WireFormatTests() => HttpClient.DefaultProxy = new WebProxy("http://proxy.invalid");

    [Fact]
    public void A_query_keeps_its_order_and_its_lower_case_escapes() => Scenario.Run(app =>
    {
        // The keys are not in alphabetical order, so sorting them would show. A space must become
        // %20, not a plus, and é becomes its two UTF-8 bytes, %c3%a9.
        var query = new Dictionary<string, string> { ["z z"] = "é+/\r\n\x7f", ["a"] = "-_.~*()@&;:<>=?\"'\\!#%$,{}|^[]`" };
        var (request, outcome) = Exchange(app, 404, "nö", done => RestClient.SendGetRequest("/v4/x", query, done));
        Assert.Equal(
            "GET /v4/x?z%20z=%c3%a9%2b%2f%0d%0a%7f&a=-_.~*()%40%26%3b%3a%3c%3e%3d%3f%22%27%5c%21%23%25%24%2c%7b%7d%7c%5e%5b%5d%60"
            + $" HTTP/1.1\r\n{Headers}\r\n",
            request);
        // An error status is still an answer: the message stays empty and the body is handed over.
        Assert.Equal((404, "", "nö"), outcome);
    });

    /// <summary>
    /// The length counts bytes: {"é":1} has 7 characters but 8 bytes in UTF-8. The method is
    /// matched by case, so "post" loses its text although it goes out as POST.
    /// </summary>
    [Theory]
    [InlineData("POST", """{"é":1}""", "Content-Type: application/json\r\nContent-Length: 8\r\n\r\n{\"é\":1}")]
    [InlineData("PUT", "{}", "Content-Type: application/json\r\nContent-Length: 2\r\n\r\n{}")]
    [InlineData("POST", "", "Content-Length: 0\r\n\r\n")]
    [InlineData("post", "{}", "Content-Length: 0\r\n\r\n")]
    [InlineData("GET", "{}", "\r\n")]
    public void Only_a_POST_or_PUT_with_a_text_has_a_body(string method, string json, string rest) => Scenario.Run(app =>
    {
        var (request, _) = Exchange(app, 200, "", done => RestClient.SendRequest(method, "/v3/x", [], json, done));
        Assert.Equal($"{method.ToUpperInvariant()} /v3/x HTTP/1.1\r\n{Headers}{rest}", request);
    });

    [Fact]
    public void Offline_nothing_leaves_the_machine_and_the_probe_fails_only_at_its_time_out() => Scenario.Run(app =>
    {
        // A real server listens at the configured address, so a request that slipped out while
        // offline would complete server.Request.
        using var server = new LoopbackServer(200, "");
        app.Configure(new ServicesConfig { IsOnline = false, BackendUrl = server.Address });
        (long Status, string Message)? outcome = null;
        RestClient.SendGetRequest("/x", null, (status, message, _) => outcome = (status, message));
        var probe = Http.Send(new HttpRequestMessage(HttpMethod.Get, Outside.Get<IEndpoints>().Probe), timeout: 2);

        // The refusal comes as the local backend answers, whatever thread it takes on the way; the probe waits on.
        app.Run(0.2);
        app.AwaitElsewhere(() => outcome is not null);
        // Status 0 with a message that is not empty means that no HTTP answer came.
        Assert.True(outcome is (0, not ""));
        Assert.False(probe.IsCompleted);

        app.RunUntil(() => probe.IsCompleted, within: 2);
        // The probe may end up to two frames after its 2 seconds, since time is only looked at
        // frame by frame.
        Assert.InRange(Clock.RealTime, 2, 2 + 2 * App.Frame);
        Assert.Equal(0, probe.Result.StatusCode);
        Assert.False(server.Request.IsCompleted);
    });

    [Fact]
    public void No_outcome_is_delivered_during_shutdown() => Scenario.Run(app =>
    {
        RestClient.SendGetRequest("/x", null, (_, _, _) => Assert.Fail("The request called back."));
        GameLoop.Stop();
        app.Run(1);
    });

    private static (string Request, (long, string, string) Outcome) Exchange(
        App app, int status, string body, Action<RestClient.OnRequestFinished> send)
    {
        using var server = new LoopbackServer(status, body);
        app.Configure(new ServicesConfig { BackendUrl = server.Address });
        (long Status, string Message, string)? outcome = null;
        var frameThread = Thread.CurrentThread;
        // An outcome delivered on another thread is stored as null, so the wait below would not be
        // satisfied by it.
        send((code, message, data) => outcome = Thread.CurrentThread == frameThread ? (code, message, data) : null);

        app.AwaitElsewhere(() => outcome is not null);
        Assert.True(outcome!.Value.Status != 0, outcome.Value.Message);
        return (server.Request.Result.Replace($"Host: {server.Address.Authority}\r\n", ""), outcome.Value);
    }
}
