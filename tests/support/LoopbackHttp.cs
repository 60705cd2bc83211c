using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// A real web server on the loopback address that serves files from memory. A path that it has no file for is not found.
/// It answers on a thread of its own, so that a busy thread pool cannot keep a download waiting.
/// </summary>
public sealed class LoopbackHttp : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackHttp()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>By path, as in "/config/serverConfig.json".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException or ObjectDisposedException)
        {
        }
    }

    void Answer(TcpClient client)
    {
        using var connection = client;
        try
        {
            using var stream = client.GetStream();

            // A client that connects and never asks would otherwise hold up every later one.
            stream.ReadTimeout = 10_000;
            var reader = new StreamReader(stream);
            string path = reader.ReadLine()?.Split(' ')[1] ?? "";
            while (reader.ReadLine() is { Length: > 0 })
                continue;

            Requests.Enqueue(path);
            string status = Files.TryGetValue(path, out byte[]? body) ? "200 OK" : "404 Not Found";
            string head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            stream.Write([.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        }
        catch (IOException)
        {
            // The client hung up or kept quiet; the next one is still served.
        }
    }
}
