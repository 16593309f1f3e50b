using System.Globalization;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Lorpy.Server;

/// <summary>
/// Serves the game server over HTTP: <c>--urls http://127.0.0.1:5080 --data-dir DIR [--AcceptPracticeReceipts true]</c>.
/// Its operator keeps the backups of its database, so it mends nothing itself: a start that will not do is refused.
/// </summary>
/// <remarks>
/// Whatever can be checked without writing is checked first; the port is taken next, and only then is the database opened or
/// begun, so that a refused start leaves every file as it was.
/// </remarks>
public static partial class StandaloneHost
{
    private const int HighestPort = 65535;

    /// <summary>Starts serving, and answers the running host.</summary>
    /// <exception cref="StartRefusedException">A setting, the port or the database will not do; the message says which, in one line.</exception>
    public static async Task<WebApplication> StartAsync(string[] args)
    {
        var builder =
            WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddEnvironmentVariables("LORPY_").AddCommandLine(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // The host's own lines at start would come before a refusal, and its failure to start with a stack trace after it; the
        // server tells both itself, in one line each.
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = GameServer.MaxBodyBytes);

        var settings = builder.Configuration;
        var key = settings["RequestKey"];
        if (Aes256CbcEncrypter.CheckKey("RequestKey", key) is { } problem)
        {
            throw new StartRefusedException(problem);
        }

        var urls = builder.WebHost.GetSetting(WebHostDefaults.ServerUrlsKey);
        CheckUrls(urls);
        var folder = Path.GetFullPath(settings["data-dir"] ?? ".");
        CheckFolder(folder);

        GameServer? server = null;
        var app = builder.Build();
        app.MapPost(GameServer.PathPrefix + "/{**path}", (HttpRequest request) => Serve(server, request));
        await Listen(app, urls);
        try
        {
            server = new GameServer(
                new ServerOptions(folder, key!)
                {
                    AcceptPracticeReceipts = settings.GetValue<bool>("AcceptPracticeReceipts"),
                    OnError = error => app.Logger.LogError(error, "A request failed."),
                },
                OpenDatabase(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            await app.StopAsync();
            await app.DisposeAsync();
            throw new StartRefusedException(
                $"The server cannot write its database in {folder} ({Reason(error)}): let it write there, or choose another folder with --data-dir.");
        }

        app.Lifetime.ApplicationStopped.Register(server.Dispose);
        if (app.Logger.IsEnabled(LogLevel.Information))
        {
            app.Logger.LogInformation("Serving {Folder} at {Urls}. Press Ctrl+C to stop.", folder, string.Join(", ", app.Urls));
        }
        return app;
    }

    /// <summary>Refuses an address that the host would not take as it is written; it would listen on all of them at port 80.</summary>
    private static void CheckUrls(string? urls)
    {
        foreach (var url in (urls ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var match = Address().Match(url);
            if (!match.Success || (match.Groups["port"].Success && int.Parse(match.Groups["port"].Value, CultureInfo.InvariantCulture) > HighestPort))
            {
                throw new StartRefusedException(
                    $"--urls holds \"{url}\", which is no address to listen on: write it as http://127.0.0.1:5080, with a port up to {HighestPort}.");
            }
        }
    }

    private static void CheckFolder(string folder)
    {
        var path = Path.Combine(folder, Database.FileName);
        if (File.Exists(folder))
        {
            throw new StartRefusedException($"--data-dir {folder} is a file, not a folder: give the server a folder for its database.");
        }

        if (Directory.Exists(path))
        {
            throw new StartRefusedException(
                $"{path} is a folder, not the server's database: move it away, or choose another folder with --data-dir.");
        }

        if (File.Exists(path) && Database.FaultOf(path) is { } fault)
        {
            throw new StartRefusedException(
                $"{path} is no sound database of this server ({fault}). It has been left as it was: put back the server's own from "
                + "a backup, or choose another folder with --data-dir.");
        }
    }

    private static async Task Listen(WebApplication app, string? urls)
    {
        try
        {
            await app.StartAsync();
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
        {
            await app.DisposeAsync();
            throw new StartRefusedException(
                $"The server cannot listen on {urls} ({Reason(error)}): choose another port with --urls, or end the program that holds it.");
        }
    }

    /// <summary>Opens the database once it is known that the folder takes a new file, as SQLite's journal needs at every change.</summary>
    private static Database OpenDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            using (File.Create(Path.Combine(folder, $".{Database.FileName}.{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (UnauthorizedAccessException)
        {
            throw new UnauthorizedAccessException("the folder is write-protected");
        }

        var database = Database.Open(folder);
        if (database.IsReadOnly)
        {
            database.Dispose();
            throw new UnauthorizedAccessException($"{Database.FileName} is write-protected");
        }

        return database;
    }

    private static string Reason(Exception error) => error.GetBaseException().Message.TrimEnd('.');

    private static async Task<IResult> Serve(GameServer? server, HttpRequest request)
    {
        // Between taking the port and opening the database, which takes a moment at most.
        if (server is null)
        {
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        }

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

    [GeneratedRegex(@"^https?://(\[[0-9A-Fa-f:.]+\]|[^:/\[\]]+)(:(?<port>[0-9]{1,5}))?/?$", RegexOptions.IgnoreCase)]
    private static partial Regex Address();
}
