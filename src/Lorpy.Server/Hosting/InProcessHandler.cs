using System.Net;
using Microsoft.Data.Sqlite;

namespace Lorpy.Server;

/// <summary>Runs a server inside the game's process, behind an <see cref="HttpClient"/>, with no port open.</summary>
public sealed class InProcessHandler(ServerOptions options) : HttpMessageHandler
{
    private readonly Lock _opening = new();
    private GameServer? _server;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken);
        string? reply;
        try
        {
            reply = Open().Handle(request.RequestUri!.AbsolutePath, body);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Nothing is kept open, so the next request tries again, once the player has mended the folder perhaps.
            reply = GameServer.Unavailable(options, error);
        }

        return reply is not null
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) }
            : new HttpResponseMessage(HttpStatusCode.BadRequest);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _server?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Opened by the first request that can, so that trouble with the database fails a login instead of the game's start.
    /// There is no operator to mend a damaged one, so it keeps copies to mend itself from.
    /// </summary>
    private GameServer Open()
    {
        lock (_opening)
        {
            return _server ??= new GameServer(options, new DatabaseCopies(options.DataDirectory, options.OnNotice ?? (_ => { })));
        }
    }
}
