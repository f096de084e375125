using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PocketToys.Tests.Harness;

/// <summary>A real socket that takes one HTTP request, to see the bytes that a client puts on the wire.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(int status, string body)
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
        Request = Task.Run(() => Serve(status, body));
    }

    public Uri Address { get; }

    /// <summary>The request line, the headers and the body, as they arrived.</summary>
    public Task<string> Request { get; }

    public void Dispose() => listener.Dispose();

    private async Task<string> Serve(int status, string body)
    {
        using var socket = await listener.AcceptSocketAsync();
        byte[] buffer = new byte[1 << 16];
        int length = 0;
        while (!IsWhole(Encoding.Latin1.GetString(buffer, 0, length)))
        {
            int read = await socket.ReceiveAsync(buffer.AsMemory(length));
            length += read > 0 ? read : throw new EndOfStreamException();
        }

        string head = $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
        await socket.SendAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    private static bool IsWhole(string request)
    {
        if (request.Split("\r\n\r\n", 2) is not [var head, var body])
            return false;

        return head.Split("Content-Length: ") is not [_, var rest] || body.Length >= int.Parse(rest.Split('\r')[0]);
    }
}
