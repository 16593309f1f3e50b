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

    private JsonObject Restore(ApiCall call)
    {
        var secret = call.OptionalText("secret") ?? throw new ApiException(APIError.ERR_GID, "A social id alone proves nothing here.");
        var session = _accounts.Authenticate(call.Int("user_id"), secret, APIError.ERR_INVALID_SECRET);
        var backups = _database.Query(
            $"SELECT nonce, tag, data FROM backups WHERE user_id = {session.UserId}",
            row => ((byte[])row[0], (byte[])row[1], (byte[])row[2]));
        if (backups is not [var (nonce, tag, data)])
        {
            throw new ApiException(APIError.ERR_NO_BACKUP, "The account has no backup.");
        }

        using var cipher = new AesGcm(session.BackupKey, TagLength);
        cipher.Decrypt(nonce, data, tag, data);
        return new()
        {
            ["game_data"] = Encoding.UTF8.GetString(data),
            ["check_key"] = _accounts.CheckKeyOf(session.UserId),
            ["secret"] = secret,
        };
    }
}
