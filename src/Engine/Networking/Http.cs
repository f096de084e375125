using System.Net;
using System.Text;

namespace PocketToys.Engine.Networking;

/// <summary>How a request ended. <paramref name="Error"/> is empty whenever a whole reply arrived, whatever its status.</summary>
public sealed record HttpResult(long StatusCode, string Error, string Body)
{
    internal static HttpResult Failure(string error) => new(0, error, "");
}

/// <summary>Sends HTTP requests whose results come back on the frame thread.</summary>
public static class Http
{
    /// <summary>The most that a reply body may hold, in bytes. A longer one fails the request when it passes this.</summary>
    public const int BodyLimit = 512 << 10;

    private const int RedirectLimit = 5;

    private static HttpClient client = Over(new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>Sends all later requests through the given handler, which must leave redirects to this class.</summary>
    public static void UseHandler(HttpMessageHandler handler) => client = Over(handler);

    /// <summary>
    /// Sends a request, with a time-out in real seconds if one is given. Redirects are followed as far as the policy
    /// allows, within the origin by default. The task never faults.
    /// </summary>
    public static Task<HttpResult> Send(HttpRequestMessage request, double? timeout = null, HttpPolicy? policy = null)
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

        var exchange = Exchange(request, policy ?? HttpPolicy.WithinOrigin, abort.Token);
        _ = exchange.ContinueWith(
            done => FrameThread.Post(() => completion.TrySetResult(done.Result)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return completion.Task;
    }

    private static HttpClient Over(HttpMessageHandler handler) => new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    private static async Task<HttpResult> Exchange(HttpRequestMessage request, HttpPolicy policy, CancellationToken abort)
    {
        var origin = request.RequestUri!;
        try
        {
            // Kept for a redirect that asks for the same request again.
            byte[]? content = request.Content is null
                ? null
                : await request.Content.ReadAsByteArrayAsync(abort).ConfigureAwait(false);
            for (int redirects = 0; ; redirects++)
            {
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, abort)
                    .ConfigureAwait(false);
                if (TargetOf(request, response) is not { } target)
                    return await Read(response, policy, abort).ConfigureAwait(false);

                if (redirects == RedirectLimit || !policy.MayRedirect(origin, target))
                    return HttpResult.Failure($"A redirect to {target.GetLeftPart(UriPartial.Authority)} was refused.");

                var next = Redirected(request, response.StatusCode, target, content);
                request.Dispose();
                request = next;
            }
        }
        catch (Exception error)
        {
            return HttpResult.Failure(error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    private static Uri? TargetOf(HttpRequestMessage request, HttpResponseMessage response) =>
        response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
            ? new Uri(request.RequestUri!, location)
            : null;

    /// <summary>The request again at the new address: as it was after a 307 or 308, else as a GET without a body.</summary>
    private static HttpRequestMessage Redirected(HttpRequestMessage request, HttpStatusCode status, Uri target, byte[]? content)
    {
        bool keepsMethod = status is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
            || request.Method == HttpMethod.Get || request.Method == HttpMethod.Head;
        var next = new HttpRequestMessage(keepsMethod ? request.Method : HttpMethod.Get, target);
        foreach (var (name, values) in request.Headers)
            next.Headers.TryAddWithoutValidation(name, values);

        if (keepsMethod && content is not null)
        {
            next.Content = new ByteArrayContent(content);
            foreach (var (name, values) in request.Content!.Headers)
                next.Content.Headers.TryAddWithoutValidation(name, values);
        }

        return next;
    }

    private static async Task<HttpResult> Read(HttpResponseMessage response, HttpPolicy policy, CancellationToken abort)
    {
        long status = (long)response.StatusCode;
        if (!policy.KeepsBody)
            return new HttpResult(status, "", "");

        var tooLarge = HttpResult.Failure($"The reply is larger than {BodyLimit >> 10} KiB.");
        if (response.Content.Headers.ContentLength > BodyLimit)
            return tooLarge;

        using var stream = await response.Content.ReadAsStreamAsync(abort).ConfigureAwait(false);
        using var body = new MemoryStream();
        byte[] chunk = new byte[16 << 10];
        for (int read; (read = await stream.ReadAsync(chunk, abort).ConfigureAwait(false)) > 0;)
        {
            if (body.Length + read > BodyLimit)
                return tooLarge;

            body.Write(chunk, 0, read);
        }

        return new HttpResult(status, "", Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length));
    }
}
