using System.Text;

namespace PocketToys.Engine.Networking;

/// <summary>How a request ended. <paramref name="Error"/> is empty whenever a response arrived, whatever its status.</summary>
public sealed record HttpResult(long StatusCode, string Error, string Body)
{
    internal static HttpResult Failure(string error) => new(0, error, "");
}

/// <summary>Sends HTTP requests whose results come back on the frame thread.</summary>
public static class Http
{
    private static HttpClient client = Over(new SocketsHttpHandler());

    /// <summary>Sends all later requests through the given handler.</summary>
    public static void UseHandler(HttpMessageHandler handler) => client = Over(handler);

    /// <summary>Sends a request, with a time-out in real seconds if one is given. The task never faults.</summary>
    public static Task<HttpResult> Send(HttpRequestMessage request, double? timeout = null)
    {
        var completion = new TaskCompletionSource<HttpResult>();
        var abort = new CancellationTokenSource();
        if (timeout is { } seconds)
        {
            // Posted as the response is, so that after a long gap between two frames whichever came first still wins.
            Delay.Then(seconds, () => FrameThread.Post(() =>
            {
                if (completion.TrySetResult(HttpResult.Failure("Request timeout")))
                    abort.Cancel();
            }));
        }

        _ = Exchange(request, result => FrameThread.Post(() => completion.TrySetResult(result)), abort.Token);
        return completion.Task;
    }

    private static HttpClient Over(HttpMessageHandler handler) => new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task Exchange(HttpRequestMessage request, Action<HttpResult> finish, CancellationToken abort)
    {
        try
        {
            using var response = await client.SendAsync(request, abort).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync(abort).ConfigureAwait(false);
            finish(new HttpResult((long)response.StatusCode, "", Encoding.UTF8.GetString(body)));
        }
        catch (Exception error)
        {
            finish(HttpResult.Failure(error.Message));
        }
        finally
        {
            request.Dispose();
        }
    }
}
