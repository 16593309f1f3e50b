using System.Net.Sockets;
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
/// Whatever can be checked without writing is checked first, the command line and the settings included; the port is taken next,
/// and only then is the database opened or begun, so that a refused start leaves every file as it was. A first start refused at
/// that point takes away the folders and the file it made.
/// </remarks>
public static class StandaloneHost
{
    // What the system answers when the disk is full or cannot be written, as SQLite and the file system say it.
    private const int SqliteFull = 13;
    private const int SqliteReadOnly = 8;
    private const int NoSpace = 28;
    private const int NoQuota = 122;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>Starts serving, and answers the running host.</summary>
    /// <exception cref="StartRefusedException">
    /// An argument, a setting, the port or the database will not do; the message says which, in one line.
    /// </exception>
    public static async Task<WebApplication> StartAsync(string[] args)
    {
        var commandLine = StandaloneOptions.Parse(args);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Configuration.AddEnvironmentVariables("LORPY_").AddInMemoryCollection(commandLine!);
        var options = StandaloneOptions.Read(builder.Configuration, commandLine);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        // The host's own lines at start would come before a refusal, and its failure to start with a stack trace after it; the
        // server tells both itself, in one line each.
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = GameServer.MaxBodyBytes);

        var folder = options.Folder;
        CheckFolder(folder);

        GameServer? server = null;
        var app = builder.Build();
        app.MapPost(GameServer.PathPrefix + "/{**path}", (HttpRequest request) => Serve(server, request));
        await Listen(app, options.Urls ?? StandaloneOptions.DefaultUrls);
        var firstStart = FirstStart.Of(folder);
        try
        {
            server = new GameServer(
                new ServerOptions(folder, options.RequestKey)
                {
                    AcceptPracticeReceipts = options.AcceptPracticeReceipts,
                    OnError = error => app.Logger.LogError(error, "A request failed."),
                },
                OpenDatabase(folder));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            firstStart.Undo();
            await app.StopAsync();
            await app.DisposeAsync();
            throw new StartRefusedException(CannotWrite(folder, firstStart, error));
        }

        app.Lifetime.ApplicationStopped.Register(server.Dispose);
        if (app.Logger.IsEnabled(LogLevel.Information))
        {
            app.Logger.LogInformation("Serving {Folder} at {Urls}. Press Ctrl+C to stop.", folder, string.Join(", ", app.Urls));
        }
        return app;
    }

    private static void CheckFolder(string folder)
    {
        var path = Path.Combine(folder, Database.FileName);
        if (File.Exists(folder))
        {
            throw new StartRefusedException($"--data-dir {folder} is a file, not a folder: give the server a folder for its database.");
        }

        var outermost = FirstStart.Of(folder).Made.LastOrDefault();
        if (outermost is not null && Path.GetDirectoryName(outermost) is { } parent && File.Exists(parent))
        {
            throw new StartRefusedException(
                $"--data-dir {folder} lies inside {parent}, which is a file, not a folder: give the server a folder for its database.");
        }

        if (Directory.Exists(path))
        {
            throw new StartRefusedException(
                $"{path} is a folder, not the server's database: move it away, or choose another folder with --data-dir.");
        }

        // SQLite would call a file it may not open no database at all, and the operator would put back a sound one from a backup.
        // A database that may be read but not written is told below, when it is opened.
        foreach (var (file, write) in new[] { (path, false), (Database.Through(path) + "-journal", true) })
        {
            if (File.Exists(file) && Database.KindFault(file) is null && !Database.MayOpen(file, write))
            {
                throw new StartRefusedException(FileOwners.IsThePlayers(file)
                    ? $"The server may not open {file}: it is this user's own, but its rights keep the server from "
                        + $"{(write ? "writing" : "reading")} it. It has been left as it was: make it {(write ? "writable" : "readable")} "
                        + $"(for example with chmod u+{(write ? "rw" : "r")}), or choose another folder with --data-dir."
                    : $"The server may not open {file}: it belongs to another user or is closed to this one. It has been left as it "
                        + "was: give it back to the user who runs the server, or choose another folder with --data-dir.");
            }
        }

        if (File.Exists(path) && Database.FaultOf(path) is { } fault)
        {
            throw new StartRefusedException(
                $"{path} is no sound database of this server ({fault}). It has been left as it was: put back the server's own from "
                + "a backup, or choose another folder with --data-dir.");
        }
    }

    private static async Task Listen(WebApplication app, string urls)
    {
        try
        {
            await app.StartAsync();
        }
        catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
        {
            await app.DisposeAsync();
            var advice = error.GetBaseException() is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse }
                ? "choose another port with --urls, or end the program that holds it"
                : "give --urls an address of this machine, with a port that the server may take";
            throw new StartRefusedException(
                $"The server cannot listen on {FailedAddress(error, urls)} ({error.GetBaseException().Message.TrimEnd('.')}): {advice}.");
        }
    }

    /// <summary>The address of a list that could not be taken, which the web server names in its message; else what was given.</summary>
    private static string FailedAddress(Exception error, string urls)
    {
        const string Before = "bind to address ";
        var start = urls.Contains(';', StringComparison.Ordinal) ? error.Message.IndexOf(Before, StringComparison.Ordinal) : -1;
        var end = start < 0 ? -1 : error.Message.IndexOf(": ", start + Before.Length, StringComparison.Ordinal);
        return end < 0 ? urls : error.Message[(start + Before.Length)..end];
    }

    /// <summary>Opens the database once it is known that the folder takes a new file, as SQLite's journal needs at every change.</summary>
    private static Database OpenDatabase(string folder)
    {
        Directory.CreateDirectory(folder);
        using (File.Create(Path.Combine(folder, $".{Database.FileName}.{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose))
        {
        }

        var database = Database.Open(folder);
        if (database.IsReadOnly)
        {
            database.Dispose();
            throw new UnauthorizedAccessException($"{Database.FileName} is write-protected");
        }

        return database;
    }

    /// <summary>Why the database cannot be written, in the operator's words rather than the system's, and what to do.</summary>
    private static string CannotWrite(string folder, FirstStart firstStart, Exception error)
    {
        var (reason, advice) = error switch
        {
            SqliteException { SqliteErrorCode: SqliteFull } or IOException { HResult: NoSpace or NoQuota } =>
                ("the disk is full", "free some space on it"),
            UnauthorizedAccessException { Message: var message } when message.StartsWith(Database.FileName, StringComparison.Ordinal) =>
                (message, "let it write there"),
            UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem }
                or SqliteException { SqliteErrorCode: SqliteReadOnly } => firstStart.Made.Count > 0
                ? ("the folder cannot be made", "let it make the folder")
                : ("the folder cannot be written", "let it write there"),
            _ => (error.GetBaseException().Message.TrimEnd('.'), "let it write there"),
        };
        return $"The server cannot write its database in {folder} ({reason}): {advice}, or choose another folder with --data-dir.";
    }
    /// <summary>
    /// What a start would make that is not there yet, the folders and the database, so that a start refused after all leaves none
    /// of it behind: a full disk lets SQLite make the file and then write nothing in it.
    /// </summary>
    private sealed class FirstStart
    {
        // SQLite's companions of the file, which it makes beside it as it writes.
        private static readonly string[] Suffixes = ["", "-journal", "-wal", "-shm"];

        private readonly string _database;
        private readonly bool _databaseWasThere;

        private FirstStart(string folder)
        {
            _database = Path.Combine(folder, Database.FileName);
            _databaseWasThere = Suffixes.Any(suffix => Path.Exists(_database + suffix));
            for (var missing = folder; missing is not null && !Path.Exists(missing); missing = Path.GetDirectoryName(missing))
            {
                Made.Add(missing);
            }
        }

        /// <summary>The folders a start makes, the data folder first and the outermost last.</summary>
        public List<string> Made { get; } = [];

        public static FirstStart Of(string folder) => new(folder);

        /// <summary>Takes away what the start made, as far as it can: the refusal that follows is what the operator must read.</summary>
        public void Undo()
        {
            try
            {
                if (!_databaseWasThere)
                {
                    foreach (var suffix in Suffixes)
                    {
                        File.Delete(_database + suffix);
                    }
                }

                // Only folders left empty go; whatever another program put in one meanwhile is not the server's to remove.
                foreach (var folder in Made.Where(Directory.Exists).TakeWhile(made => !Directory.EnumerateFileSystemEntries(made).Any()))
                {
                    Directory.Delete(folder);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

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

}
