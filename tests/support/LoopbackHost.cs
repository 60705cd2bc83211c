/*
 * Serves the entries of Files over HTTP on a background thread and notes the requested paths in
 * Requests. The constructor starts listening, Serve accepts one client after another, and Answer
 * replies and closes the connection. Both collections are concurrent because tests use them from
 * other threads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vorlane.Tovalin.Tests;

/// <summary>A web server on this machine that serves files from memory.</summary>
public sealed class LoopbackHost : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Url is only right once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackHost()
    {
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>By path, which begins with a slash.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        // Disposing the listener makes the waiting accept throw, which ends the loop and the
        // thread.
        try
        {
            while (true)
                Answer(listener.AcceptTcpClient());
        }
        catch (Exception closed) when (closed is SocketException or InvalidOperationException or IOException)
        {
        }
    }

    void Answer(TcpClient client)
    {
        using var stream = client.GetStream();
        var reader = new StreamReader(stream);
        string path = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (reader.ReadLine() is not (null or ""))
        {
        }

        Requests.Enqueue(path);
        byte[] body = Files.GetValueOrDefault(path, []);
        string status = Files.ContainsKey(path) ? "200 OK" : "404 Not Found";
        string head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}
