using System.Net;

namespace Lorpy.Server;

/// <summary>Runs a server inside the game's process, behind an <see cref="HttpClient"/>, with no port open.</summary>
public sealed class InProcessHandler(ServerOptions options) : HttpMessageHandler
{
    // Opened by the first request, so that a damaged database fails a login instead of the game's start.
    private readonly Lazy<GameServer> _server = new(() => new GameServer(options));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        return _server.Value.Handle(request.RequestUri!.AbsolutePath, body) is { } reply
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) }
            : new HttpResponseMessage(HttpStatusCode.BadRequest);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && _server.IsValueCreated)
        {
            _server.Value.Dispose();
        }

        base.Dispose(disposing);
    }
}
