using System.Net.Http.Headers;

namespace Lorpy.Engine;

/// <summary>Posts requests in the background and answers each exactly once, on the main thread, in a later frame.</summary>
/// <param name="handler">Carries the requests and stays the host's to dispose; with none, every request is a connection error.</param>
public sealed class HttpService(HttpMessageHandler? handler) : IDisposable
{
    private readonly HttpClient? _client =
        handler is null ? null : new(handler, disposeHandler: false) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private readonly List<(Task<HttpResult> Transfer, Action<HttpResult> Callback)> _pending = [];

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>For a stepped clock: requests run one at a time, in order, and every reply arrives in the very next frame.</summary>
    public bool Lockstep { get; init; }

    /// <summary>While set, every new request is a connection error.</summary>
    public bool Offline { get; set; }

    /// <summary>While set, replies are kept waiting, as on a slow line.</summary>
    public bool Stalled { get; set; }

    /// <summary>Nothing travels in the clear: plain HTTP is for this machine only.</summary>
    public static bool Accepts(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    public void Post(string url, byte[] body, string contentType, Action<HttpResult> callback)
    {
        var transfer = Begin(url, body, contentType);
        if (Lockstep)
        {
            transfer.Wait();
        }

        _pending.Add((transfer, callback));
    }

    public void Dispose()
    {
        _pending.Clear();
        _client?.Dispose();
    }

    internal void DeliverReplies()
    {
        // Requests that a callback makes land behind `waiting` and are left for the next frame.
        for (int index = 0, waiting = _pending.Count; !Stalled && waiting > 0 && index < _pending.Count; waiting--)
        {
            var (transfer, callback) = _pending[index];
            if (!transfer.IsCompleted)
            {
                index++;
                continue;
            }

            _pending.RemoveAt(index);
            callback(transfer.Result);
        }
    }

    private Task<HttpResult> Begin(string url, byte[] body, string contentType)
    {
        if (!Accepts(url))
        {
            return Task.FromResult(HttpResult.Failed(HttpResultKind.Failure, "Only HTTPS, or HTTP to this machine, is allowed."));
        }

        return _client is null || Offline
            ? Task.FromResult(HttpResult.Failed(HttpResultKind.ConnectionError, "There is no connection."))
            : Task.Run(() => Send(_client, url, body, contentType));
    }

    private async Task<HttpResult> Send(HttpClient client, string url, byte[] body, string contentType)
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
            using var response = await client.PostAsync(url, content, deadline.Token);
            var reply = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return response.IsSuccessStatusCode
                ? new HttpResult(HttpResultKind.Success, (int)response.StatusCode, reply)
                : new HttpResult(HttpResultKind.Failure, (int)response.StatusCode, reply, response.ReasonPhrase);
        }
        catch (Exception error)
        {
            var kind = error switch
            {
                OperationCanceledException => HttpResultKind.Timeout,
                HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError } =>
                    HttpResultKind.ConnectionError,
                _ => HttpResultKind.Failure,
            };
            return HttpResult.Failed(kind, error.Message);
        }
    }
}
