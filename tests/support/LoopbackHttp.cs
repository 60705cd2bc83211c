using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlane.Tovalin.Tests;

/// <summary>A real web server on the loopback address. A path that it has no file for is not found.</summary>
public sealed class LoopbackHttp : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackHttp()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Serve();
    }

    public string Url { get; }

    /// <summary>By path, as in "/config/serverConfig.json".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync().ConfigureAwait(false));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        string path = (await reader.ReadLineAsync())?.Split(' ')[1] ?? "";
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(path);
        string status = Files.TryGetValue(path, out byte[]? body) ? "200 OK" : "404 Not Found";
        string head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
    }
}
