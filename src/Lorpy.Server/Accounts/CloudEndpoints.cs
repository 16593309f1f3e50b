using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Server;

/// <summary>
/// One backup for each account. A backup holds the account's secret, so it is stored under a key that the database lacks.
/// </summary>
internal sealed class CloudEndpoints : IEndpoints
{
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private readonly Database _database;
    private readonly Accounts _accounts;

    public CloudEndpoints(Database database, Accounts accounts)
    {
        _database = database;
        _accounts = accounts;
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS backups (user_id INTEGER PRIMARY KEY, nonce BLOB NOT NULL, tag BLOB NOT NULL, data BLOB NOT NULL)
            """);
    }

    public void Map(Routes routes)
    {
        routes.Map("/cloud/backup", Backup);
        routes.MapWithoutToken("/cloud/restore/secret", Restore);
    }

    private JsonObject Backup(ApiCall call, Session session)
    {
        var data = Encoding.UTF8.GetBytes(call.Text("game_data"));
        var nonce = RandomNumberGenerator.GetBytes(NonceLength);
        var tag = new byte[TagLength];
        using var cipher = new AesGcm(session.BackupKey, TagLength);
        cipher.Encrypt(nonce, data, data, tag);
        _database.Execute($"REPLACE INTO backups VALUES ({session.UserId}, {nonce}, {tag}, {data})");
        _database.NeedsCopy();
        return new() { ["time"] = call.Now };
    }

    /// <summary>Whether a database, such as a copy of this one, holds the account's backup whole.</summary>
    public static bool HoldsBackup(Database database, int userId, string secret)
    {
        try
        {
            return BackupOf(database, Accounts.SessionOf(userId, secret), secret) is not null;
        }
        catch (UnknownAccountException)
        {
            return false;
        }
    }

    /// <summary>
    /// The account's backup, deciphered, or null when it has none. A backup whose row fails its tag, a seal over the whole of it,
    /// is refused as damaged, so that a copy of the database may serve it instead.
    /// </summary>
    private static byte[]? BackupOf(Database database, Session session, string secret)
    {
        var backups = database.Query(
            $"SELECT nonce, tag, data FROM backups WHERE user_id = {session.UserId}",
            row => (row.GetValue(0) as byte[], row.GetValue(1) as byte[], row.GetValue(2) as byte[]));
        if (backups is not [var (nonce, tag, data)])
        {
            return null;
        }

        var damaged = new UnknownAccountException(APIError.ERR_BACKUP_DAMAGED, "The backup is damaged.", session.UserId, secret);
        if (nonce is null || tag is null || data is null)
        {
            throw damaged;
        }

        try
        {
            using var cipher = new AesGcm(session.BackupKey, TagLength);
            cipher.Decrypt(nonce, data, tag, data);
            return data;
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            throw damaged;
        }
    }

    private JsonObject Restore(ApiCall call)
    {
        var secret = call.OptionalText("secret") ?? throw new ApiException(APIError.ERR_GID, "A social id alone proves nothing here.");
        var session = _accounts.Authenticate(call.Int("user_id"), secret, APIError.ERR_INVALID_SECRET);
        var data = BackupOf(_database, session, secret)
            ?? throw new UnknownAccountException(APIError.ERR_NO_BACKUP, "The account has no backup.", session.UserId, secret);
        return new()
        {
            ["game_data"] = Encoding.UTF8.GetString(data),
            ["check_key"] = _accounts.CheckKeyOf(session.UserId),
            ["secret"] = secret,
        };
    }
}
