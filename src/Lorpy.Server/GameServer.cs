using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Lorpy.Server;

/// <summary>The game server, apart from any transport: sealed requests in, sealed replies out, one at a time.</summary>
public sealed class GameServer : IDisposable
{
    public const string PathPrefix = "/api";
    public const int MaxBodyBytes = 4 << 20;

    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;

    // No space left on the device, as Linux and macOS, and as Windows, number it.
    private static readonly int[] DiskFullResults = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    private static readonly JsonDocumentOptions StrictJson = new() { AllowDuplicateProperties = false };

    private readonly Lock _turn = new();
    private readonly ServerOptions _options;
    private readonly Database _database;
    private readonly Routes _routes;

    private readonly DatabaseCopies? _copies;

    /// <summary>Opens the folder's database, or begins one.</summary>
    /// <exception cref="InvalidDataException">The database is damaged, or another program's; it is left as it was.</exception>
    public GameServer(ServerOptions options)
        : this(options, Database.OpenChecked(options.DataDirectory))
    {
    }

    /// <summary>Serves a database that has been checked already.</summary>
    internal GameServer(ServerOptions options, Database database)
        : this(options, copies: null, database)
    {
    }

    /// <summary>Mends the folder's database from the copies where it has to, and then serves it.</summary>
    internal GameServer(ServerOptions options, DatabaseCopies copies)
        : this(options, copies, copies.Prepare())
    {
    }

    private GameServer(ServerOptions options, DatabaseCopies? copies, Database database)
    {
        _options = options;
        _copies = copies;
        _database = database;
        try
        {
            _routes = MapRoutes(options, _database);

            // A database from before its accounts were sealed has just been sealed, which the copies must hold too.
            if (_database.TakeCopyRequest())
            {
                copies?.Renew(_database);
            }
            else
            {
                copies?.EnsureOne(_database);
            }
        }
        catch
        {
            // A full disk can stop the tables or the first copy; the built-in server tries again at the next request, and the
            // file must not stay open in between.
            _database.Dispose();
            throw;
        }
    }

    /// <summary>Answers one request, or null when the body is not an envelope sealed with the server's key.</summary>
    public string? Handle(string path, byte[] body)
    {
        if (body.Length > MaxBodyBytes || Open(body) is not { } request)
        {
            return null;
        }

        var call = new ApiCall(request, (int)_options.Clock.GetUtcNow().ToUnixTimeSeconds());
        return Aes256CbcEncrypter.Encrypt(Answer(path, call).ToJsonString(), _options.RequestKey);
    }

    /// <summary>
    /// The sealed answer to a request that found no server, because its database could neither be opened nor mended: the fault
    /// is the records', or a full disk's, never the network's.
    /// </summary>
    internal static string Unavailable(ServerOptions options, Exception error)
    {
        (options.OnRecordsFault ?? options.OnError)?.Invoke(error);
        var reply = error switch
        {
            _ when IsDiskFull(error) => Failure(error, builtIn: true),
            RecordsForbiddenException forbidden => Reply(
                APIError.ERR_RECORDS_FORBIDDEN, forbidden.Message, new() { ["file"] = forbidden.FileNames, ["own"] = forbidden.TheirOwn }),
            _ => Reply(APIError.ERR_RECORDS_UNREADABLE, "The server's records cannot be opened.", new() { ["file"] = Database.FileName }),
        };
        return Aes256CbcEncrypter.Encrypt(reply.ToJsonString(), options.RequestKey);
    }

    public void Dispose()
    {
        lock (_turn)
        {
            _database.Dispose();
        }
    }

    private static Routes MapRoutes(ServerOptions options, Database database)
    {
        var accounts = new Accounts(database);
        var routes = new Routes(accounts);
        var calendar = Calendar.Load();
        IEndpoints[] features =
        [
            new AccountEndpoints(accounts),
            new CloudEndpoints(database, accounts),
            new PromotionEndpoints(calendar),
            new MessageEndpoints(calendar, database, accounts),
            new DrawEndpoints(options.Random),
            new PurchaseEndpoints(database, options.AcceptPracticeReceipts),
        ];
        foreach (var feature in features)
        {
            feature.Map(routes);
        }

        return routes;
    }

    private static JsonObject Reply(int code, string message, JsonObject data) =>
        new() { ["code"] = code, ["msg"] = message, ["data"] = data };

    private JsonObject? Open(byte[] body)
    {
        try
        {
            var text = Aes256CbcEncrypter.Decrypt(Encoding.UTF8.GetString(body), _options.RequestKey);
            return JsonNode.Parse(text, documentOptions: StrictJson) as JsonObject;
        }
        catch (Exception error) when (error is CryptographicException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Runs a request in one transaction, and renews the copy of the database before a change that needs it is answered.</summary>
    private JsonObject Dispatch(string path, ApiCall call)
    {
        JsonObject data;
        try
        {
            data = _database.InTransaction(() => _routes.Dispatch(path, call));
        }
        catch (UnknownAccountException unknown) when (_copies is not null)
        {
            // Out of the transaction, which has been rolled back by now.
            if (!_copies.TryRecover(_database, copy => Serves(copy, unknown), unknown.Fault, unknown.IsDamage))
            {
                throw Refusal(_copies, unknown);
            }

            Accounts.Prepare(_database);
            data = _database.InTransaction(() => _routes.Dispatch(path, call));
        }

        if (_database.TakeCopyRequest())
        {
            _copies?.Renew(_database);
        }

        return data;
    }

    /// <summary>
    /// Tells a player or a backup that the records lack against what this start did to them: records begun anew, or put back
    /// from the copy before the newest, may well have lost it. A data transfer's id may be mistaken too, which the game says.
    /// </summary>
    private static ApiException Refusal(DatabaseCopies copies, UnknownAccountException unknown)
    {
        Dictionary<string, string> details = [];
        foreach (var (key, file) in new[] { ("kept", copies.Kept), ("copy", copies.PutBackFrom) })
        {
            if (file is not null)
            {
                details[key] = file;
            }
        }

        return unknown switch
        {
            { IsDamage: true } => unknown,
            _ when copies.RecordsLost => new ApiException(APIError.ERR_RECORDS_LOST, "The server's records were lost.") { Details = details },
            _ when copies.PutBackOlder => new ApiException(APIError.ERR_RECORDS_OLDER, "The server's records were put back from an older copy.") { Details = details },
            _ => unknown,
        };
    }

    private static bool Serves(Database copy, UnknownAccountException unknown) =>
        Accounts.Holds(copy, unknown.UserId, unknown.Secret) && (!unknown.IsOfBackup || CloudEndpoints.HoldsBackup(copy, unknown.UserId, unknown.Secret));

    private JsonObject Answer(string path, ApiCall call)
    {
        try
        {
            lock (_turn)
            {
                return Reply(APIError.SUCCESS, "OK", Dispatch(path, call));
            }
        }
        catch (ApiException refusal)
        {
            return Reply(refusal.Code, refusal.Message, Data(refusal.Details));
        }
        catch (Exception error)
        {
            var reply = Failure(error, builtIn: _copies is not null);
            ((int)reply["code"]! == APIError.UNKNOWN_ERROR ? _options.OnError : _options.OnRecordsFault ?? _options.OnError)?.Invoke(error);
            return reply;
        }
    }

    /// <summary>
    /// A player can mend these, so they are told apart from the faults that only a developer can. The built-in server names its
    /// file, which is beside the save; another server's are on its own machine.
    /// </summary>
    private static JsonObject Failure(Exception error, bool builtIn) => error switch
    {
        _ when IsDiskFull(error) => Reply(APIError.ERR_DISK_FULL, "The server's disk is full.", []),
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCannotOpen } => Reply(
            APIError.ERR_RECORDS_UNREADABLE,
            "The server's records cannot be written.",
            builtIn ? new() { ["file"] = Database.FileName } : []),
        _ => Reply(APIError.UNKNOWN_ERROR, "The server failed.", []),
    };

    private static JsonObject Data(Dictionary<string, string> details) =>
        new(details.Select(detail => KeyValuePair.Create(detail.Key, (JsonNode?)detail.Value)));

    private static bool IsDiskFull(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqliteFull } || (error is IOException && DiskFullResults.Contains(error.HResult));
}
