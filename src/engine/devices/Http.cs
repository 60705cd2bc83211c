/*
 * Downloads over HTTP in the background, for callers that poll instead of awaiting. Get builds a
 * request, whose constructor either fails it on the spot or starts Download on the thread pool.
 * Download then fills Bytes or Error, which are settled once IsDone is true.
 */
namespace Vorlane.Engine;

public static class Http
{
    /// <summary>
    /// 64 MiB; a longer body makes the client throw HttpRequestException, which ends up in Error.
    /// </summary>
    const int MaxBodyBytes = 64 << 20;

    /// <summary>
    /// One client serves all requests, so its own timeout is off and each request sets its limit
    /// through its cancellation source.
    /// </summary>
    static readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes });

    /// <summary>Starts a download. Anything but an http or https address fails at once and opens no socket.</summary>
    public static HttpRequest Get(string url, float timeoutSeconds = 10) =>
        new(url, Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? cancel => client.Value.GetByteArrayAsync(uri, cancel)
            : null, timeoutSeconds);
}

/// <summary>A download in the background. When it is done it has either <see cref="Bytes"/> or an <see cref="Error"/>.</summary>
public sealed class HttpRequest : IOperation, IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    /// <summary>
    /// Null when the address was refused, which IsDone counts as finished.
    /// </summary>
    readonly Task? task;

    internal HttpRequest(string url, Func<CancellationToken, Task<byte[]>>? fetch, float timeoutSeconds)
    {
        Url = url;
        if (fetch is null)
        {
            Error = $"\"{url}\" is not a web address";
            return;
        }

        cancellation.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        task = Task.Run(() => Download(fetch));
    }

    public string Url { get; }
    public byte[] Bytes { get; private set; } = [];
    public string? Error { get; private set; }
    /// <summary>
    /// Drops a leading byte order mark, which GetString would keep as a character.
    /// </summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public bool IsDone => task?.IsCompleted ?? true;
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Gives up the download.</summary>
    public void Dispose() => cancellation.Cancel();

    async Task Download(Func<CancellationToken, Task<byte[]>> fetch)
    {
        try
        {
            Bytes = await fetch(cancellation.Token);
        }
        catch (OperationCanceledException)
        {
            Error = "The request timed out";
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            Error = exception.Message;
        }
    }
}
