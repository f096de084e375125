/*
 * Answers HTTP requests over real loopback sockets, so that tests can see what a client sends and
 * how often it connects. The constructor starts AcceptAll, which gives each connection its own
 * Serve task; that reads one request, queues it in Requests and lets the answer delegate write to
 * the stream. Reply, Redirect and Endless build such delegates. Disposing of the site stops the
 * accepting, but not a connection already taken.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PocketToys.Tests.Harness;

/// <summary>A real socket that answers every HTTP request as it is told to, and counts who connects.</summary>
public sealed class LoopbackSite : IDisposable
{
    private readonly TcpListener listener;
    private readonly Func<string, Stream, Task> answer;
    /// <summary>
    /// Raised on background threads, hence the interlocked write and the volatile read.
    /// </summary>
    private int connections;

    /// <param name="host">127.0.0.1, or another loopback address to play another host.</param>
    /// <param name="answer">Writes the reply to the request, which is given as it arrived.</param>
    public LoopbackSite(string host, Func<string, Stream, Task> answer)
    {
        // Port 0 lets the system pick a free one, which is known only after Start, so Address is
        // built after that.
        listener = new TcpListener(IPAddress.Parse(host), 0);
        this.answer = answer;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        _ = AcceptAll();
    }

    public Uri Address { get; }

    public int Connections => Volatile.Read(ref connections);

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// Extra headers go straight in front of Content-Length, so each must end with its own line
    /// break, as in Redirect.
    /// </summary>
    public static Func<string, Stream, Task> Reply(int status, string body, string headers = "") => (_, stream) =>
    {
        int length = Encoding.UTF8.GetByteCount(body);
        string head = $"HTTP/1.1 {status} Reply\r\nConnection: close\r\n{headers}Content-Length: {length}";
        return stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}")).AsTask();
    };

    public static Func<string, Stream, Task> Redirect(int status, Uri target) => Reply(status, "", $"Location: {target}\r\n");

    /// <summary>A reply whose body never ends, with a length that it will pass or with none at all.</summary>
    public static Func<string, Stream, Task> Endless(long? announcedLength, Action<int> sent) => async (_, stream) =>
    {
        string length = announcedLength is { } bytes ? $"Content-Length: {bytes}" : "Transfer-Encoding: chunked";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 Reply\r\nConnection: close\r\n{length}\r\n\r\n"));
        byte[] letters = [.. Enumerable.Repeat((byte)'a', 1 << 16)];
        // The chunk size is hexadecimal: 10000 is 65536, the number of letters, and the two must
        // change together. The callback is given 65545, as the framing adds 9 bytes.
        byte[] chunk = announcedLength is null ? [.. Encoding.ASCII.GetBytes("10000\r\n"), .. letters, .. "\r\n"u8] : letters;
        // Ends only when a write fails because the client has gone; Serve catches that.
        while (true)
        {
            await stream.WriteAsync(chunk);
            sent(chunk.Length);
        }
    };

    public void Dispose() => listener.Dispose();

    private async Task AcceptAll()
    {
        while (true)
        {
            Socket socket;
            try
            {
                socket = await listener.AcceptSocketAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                // Dispose makes the waiting accept throw, which is how this loop normally ends.
                return;
            }

            Interlocked.Increment(ref connections);
            // Runs apart from the loop, so an endless answer does not keep the next client
            // waiting.
            _ = Task.Run(() => Serve(socket));
        }
    }

    private async Task Serve(Socket socket)
    {
        using var stream = new NetworkStream(socket, ownsSocket: true);
        try
        {
            string request = await ReadRequest(stream);
            // Queued before the answer, so the request can be seen even while a reply never ends.
            Requests.Enqueue(request);
            await answer(request, stream);
        }
        catch (Exception error) when (error is IOException or SocketException or EndOfStreamException)
        {
            // The client hung up.
        }
    }

    internal static async Task<string> ReadRequest(Stream stream)
    {
        // Also the limit: a request has to fit into these 64 KB, headers included.
        byte[] buffer = new byte[1 << 16];
        int length = 0;
        // Latin-1 turns each byte into one character, so IsWhole can compare the body's length
        // with a Content-Length in bytes. The result is decoded as UTF-8 only once it is complete.
        while (!IsWhole(Encoding.Latin1.GetString(buffer, 0, length)))
        {
            int read = await stream.ReadAsync(buffer.AsMemory(length));
            length += read > 0 ? read : throw new EndOfStreamException();
        }

        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    private static bool IsWhole(string request)
    {
        if (request.Split("\r\n\r\n", 2) is not [var head, var body])
            return false;

        // Without a length the blank line ends the request. With a length of 5 and 3 bytes so far,
        // reading goes on.
        return head.Split("Content-Length: ") is not [_, var rest] || body.Length >= int.Parse(rest.Split('\r')[0]);
    }
}
