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
        using var stream = new NetworkStream(socket);
        string request = await LoopbackSite.ReadRequest(stream);
        string head = $"HTTP/1.1 {status} Reply\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
        await socket.SendAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        return request;
    }
}
