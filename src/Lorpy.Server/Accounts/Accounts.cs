using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Server;

/// <summary>Accounts and their login tokens. Secrets and tokens are long and random, and are stored only as hashes.</summary>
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
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS users (
                id INTEGER PRIMARY KEY, secret_hash BLOB NOT NULL, check_key TEXT NOT NULL, created_at INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS tokens (
                id INTEGER PRIMARY KEY, hash BLOB NOT NULL UNIQUE, user_id INTEGER NOT NULL, masked_key BLOB NOT NULL);
            """);
    }

    public (int UserId, string Secret) Register(int now)
    {
        var secret = RandomNumberGenerator.GetString(SecretAlphabet, SecretLength);
        var checkKey = RandomNumberGenerator.GetHexString(CheckKeyLength);
        var ids = _database.Query(
            $"INSERT INTO users SELECT coalesce(max(id) + 1, {FirstUserId}), {Hash(secret)}, {checkKey}, {now} FROM users RETURNING id",
            row => row.GetInt32(0));
        _database.NeedsCopy();
        return (ids[0], secret);
    }

    /// <summary>Checks a secret, refusing a wrong one with <paramref name="wrongSecretCode"/>.</summary>
    public Session Authenticate(int userId, string secret, int wrongSecretCode) => SecretHashOf(_database, userId) switch
    {
        null => throw new UnknownAccountException(APIError.ERR_USER_NOT_EXIST, "No such user.", userId, secret),
        var hash when CryptographicOperations.FixedTimeEquals(hash, Hash(secret)) => new Session(userId, KeyFrom(secret)),
        _ => throw new UnknownAccountException(wrongSecretCode, "Wrong secret.", userId, secret),
    };

    /// <summary>Whether a database, such as a copy of this one, holds the account with that secret.</summary>
    public static bool Holds(Database database, int userId, string secret) =>
        SecretHashOf(database, userId) is { } hash && CryptographicOperations.FixedTimeEquals(hash, Hash(secret));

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

    private static byte[]? SecretHashOf(Database database, int userId) =>
        database.Query($"SELECT secret_hash FROM users WHERE id = {userId}", row => (byte[])row[0]).SingleOrDefault();

    private static byte[] Hash(string credential) => SHA256.HashData(Encoding.UTF8.GetBytes(credential));

    private static byte[] KeyFrom(string credential) => HMACSHA256.HashData(Encoding.UTF8.GetBytes(credential), "backup"u8);

    /// <summary>Hides a key under a token that is used for nothing else; the same call reveals it again.</summary>
    private static byte[] Mask(byte[] key, string token) => [.. key.Zip(KeyFrom(token), (left, right) => (byte)(left ^ right))];
}
