using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Lorpy.Server;

/// <summary>
/// Serves the game server over HTTP: <c>--urls http://127.0.0.1:5080 --data-dir DIR [--AcceptPracticeReceipts true]</c>.
/// Its operator keeps the backups of its database; a damaged one stops it with <see cref="InvalidDataException"/>.
/// </summary>
public static class StandaloneHost
{
    /// <exception cref="InvalidDataException">A setting will not do, or the database is damaged; the message says which, in one line.</exception>
    public static WebApplication Build(string[] args)
    {
        var builder =
            WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddEnvironmentVariables("LORPY_").AddCommandLine(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = GameServer.MaxBodyBytes);

        // The settings and then the database are checked first, so that a bad one stops the host before anything else is made.
        var settings = builder.Configuration;
        var key = settings["RequestKey"];
        if (Aes256CbcEncrypter.CheckKey("RequestKey", key) is { } problem)
        {
            throw new InvalidDataException(problem);
        }

        WebApplication? app = null;
        var server = new GameServer(new ServerOptions(settings["data-dir"] ?? ".", key!)
        {
            AcceptPracticeReceipts = settings.GetValue<bool>("AcceptPracticeReceipts"),
            OnError = error => app?.Logger.LogError(error, "A request failed."),
        });
        app = builder.Build();
        app.Lifetime.ApplicationStopped.Register(server.Dispose);
        app.MapPost(GameServer.PathPrefix + "/{**path}", (HttpRequest request) => Serve(server, request));
        return app;
    }

    private static async Task<IResult> Serve(GameServer server, HttpRequest request)
    {
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (BadHttpRequestException refusal)
        {
            return Results.StatusCode(refusal.StatusCode);
        }

        return server.Handle(request.Path.Value!, body.ToArray()) is { } reply ? Results.Text(reply) : Results.BadRequest();
    }
}
