using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Server;

/// <summary>Accounts and their login tokens. Secrets and tokens are long and random, and are stored only as hashes.</summary>
/// <remarks>
/// Each account's record carries a seal, a hash of the rest of it, because a byte that a disk changes inside a record passes
/// SQLite's integrity check: a check key changed so would refuse a sound save, and blame the save for it.
/// </remarks>
internal sealed class Accounts
{
    private const int FirstUserId = 10_000_000;
    private const int SecretLength = 16;
    private const int TokenLength = 48;
    private const int CheckKeyLength = 32;
    private const int TokensKeptPerUser = 32;

    // Players copy their secret by hand, so it has none of the look-alikes I, O, 0 and 1.
    private const string SecretAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private readonly Database _database;

    public Accounts(Database database)
    {
        _database = database;
        Prepare(database);
    }

    /// <summary>
    /// Makes the tables, and seals the records of a database from before the seals, taking them on trust as the server always has.
    /// Sealing asks for a copy, so that the copies are sealed too.
    /// </summary>
    public static void Prepare(Database database)
    {
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS users (
                id INTEGER PRIMARY KEY, secret_hash BLOB NOT NULL, check_key TEXT NOT NULL, created_at INTEGER NOT NULL, seal BLOB);
            CREATE TABLE IF NOT EXISTS tokens (
                id INTEGER PRIMARY KEY, hash BLOB NOT NULL UNIQUE, user_id INTEGER NOT NULL, masked_key BLOB NOT NULL);
            """);
        if (IsSealed(database))
        {
            return;
        }

        database.InTransaction(() =>
        {
            database.Execute($"ALTER TABLE users ADD COLUMN seal BLOB");
            var records = database.Query(
                $"SELECT id, secret_hash, check_key, created_at FROM users",
                row => (row.GetInt32(0), SealOf(row.GetValue(0), row.GetValue(1), row.GetValue(2), row.GetValue(3))));
            foreach (var (id, seal) in records)
            {
                database.Execute($"UPDATE users SET seal = {seal} WHERE id = {id}");
            }

            return records.Count;
        });
        database.NeedsCopy();
    }

    public (int UserId, string Secret) Register(int now)
    {
        var secret = RandomNumberGenerator.GetString(SecretAlphabet, SecretLength);
        var checkKey = RandomNumberGenerator.GetHexString(CheckKeyLength);
        var id = _database.Query($"SELECT coalesce(max(id) + 1, {FirstUserId}) FROM users", row => row.GetInt32(0))[0];
        var secretHash = Hash(secret);
        _database.Execute($"""
            INSERT INTO users (id, secret_hash, check_key, created_at, seal)
            VALUES ({id}, {secretHash}, {checkKey}, {now}, {SealOf((long)id, secretHash, checkKey, (long)now)})
            """);
        _database.NeedsCopy();
        return (id, secret);
    }

    /// <summary>Checks a secret, refusing a wrong one with <paramref name="wrongSecretCode"/>.</summary>
    public Session Authenticate(int userId, string secret, int wrongSecretCode) => RecordOf(_database, userId) switch
    {
        null => throw new UnknownAccountException(APIError.ERR_USER_NOT_EXIST, "No such user.", userId, secret),
        { Intact: false } => throw new UnknownAccountException(APIError.ERR_RECORD_DAMAGED, "The player's record is damaged.", userId, secret),
        var (hash, _) when CryptographicOperations.FixedTimeEquals(hash, Hash(secret)) => SessionOf(userId, secret),
        _ => throw new UnknownAccountException(wrongSecretCode, "Wrong secret.", userId, secret),
    };

    /// <summary>The session that a secret opens, for an account that is known to have that secret.</summary>
    public static Session SessionOf(int userId, string secret) => new(userId, KeyFrom(secret));

    /// <summary>Whether a database, such as a copy of this one, holds the account with that secret, in a record that is whole.</summary>
    public static bool Holds(Database database, int userId, string secret) =>
        RecordOf(database, userId) is ({ } hash, true) && CryptographicOperations.FixedTimeEquals(hash, Hash(secret));

    /// <summary>A token does not expire; it is dropped once enough later logins have pushed it out.</summary>
    public string IssueToken(Session session)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        _database.Execute($"""
            INSERT INTO tokens (hash, user_id, masked_key) VALUES ({Hash(token)}, {session.UserId}, {Mask(session.BackupKey, token)});
            DELETE FROM tokens WHERE id IN (
                SELECT id FROM tokens WHERE user_id = {session.UserId} ORDER BY id DESC LIMIT -1 OFFSET {TokensKeptPerUser});
            """);
        return token;
    }

    public Session Resume(string token) =>
        _database.Query(
            $"SELECT user_id, masked_key FROM tokens WHERE hash = {Hash(token)}",
            row => new Session(row.GetInt32(0), Mask((byte[])row[1], token))).SingleOrDefault()
        ?? throw new ApiException(APIError.ERR_TOKEN, "Not logged in.");

    /// <summary>What the account's save is signed with. It never changes.</summary>
    public string CheckKeyOf(int userId) => _database.Query($"SELECT check_key FROM users WHERE id = {userId}", row => row.GetString(0))[0];

    /// <summary>When the account was registered, in Unix seconds.</summary>
    public int CreatedAt(int userId) => _database.Query($"SELECT created_at FROM users WHERE id = {userId}", row => row.GetInt32(0))[0];

    private static bool IsSealed(Database database) => database.HasColumn("users", "seal");

    /// <summary>
    /// The account's secret hash, and whether its record matches its seal; a database from before the seals is taken on trust.
    /// Null when there is no such account.
    /// </summary>
    private static (byte[]? SecretHash, bool Intact)? RecordOf(Database database, int userId)
    {
        var records = IsSealed(database)
            ? database.Query(
                $"SELECT id, secret_hash, check_key, created_at, seal FROM users WHERE id = {userId}",
                row => (row.GetValue(1) as byte[], row.GetValue(4) is byte[] seal
                    && SealOf(row.GetValue(0), row.GetValue(1), row.GetValue(2), row.GetValue(3)) is { } expected
                    && CryptographicOperations.FixedTimeEquals(seal, expected)))
            : database.Query($"SELECT secret_hash FROM users WHERE id = {userId}", row => (row.GetValue(0) as byte[], true));
        return records is [var record] ? record : null;
    }

    /// <summary>A hash of a record, or null when a value is not of its column's type, which only damage can do.</summary>
    private static byte[]? SealOf(object id, object secretHash, object checkKey, object createdAt) =>
        (id, secretHash, checkKey, createdAt) is (long, byte[] hash, string key, long)
            ? SHA256.HashData(Encoding.UTF8.GetBytes(
                string.Create(CultureInfo.InvariantCulture, $"{id}\n{Convert.ToHexString(hash)}\n{key}\n{createdAt}")))
            : null;

    private static byte[] Hash(string credential) => SHA256.HashData(Encoding.UTF8.GetBytes(credential));

    private static byte[] KeyFrom(string credential) => HMACSHA256.HashData(Encoding.UTF8.GetBytes(credential), "backup"u8);

    /// <summary>Hides a key under a token that is used for nothing else; the same call reveals it again.</summary>
    private static byte[] Mask(byte[] key, string token) => [.. key.Zip(KeyFrom(token), (left, right) => (byte)(left ^ right))];
}
