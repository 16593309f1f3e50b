using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Lorpy.Server;
using Microsoft.Data.Sqlite;

namespace Lorpy.Tests;

/// <summary>The ways a server's database can be lost between two runs: by a disk, by a player, or by another installation's.</summary>
public static class DatabaseDamage
{
    public const string FileName = "server.db";

    public static readonly TheoryData<string> Kinds =
    [
        "deleted",
        "cut in half",
        "zeroed",
        "two bytes flipped in the first page",
        "two bytes flipped in the login tokens",
        "a byte flipped in the player's check key",
        "replaced by another installation's",
        "replaced by another program's",
        "made a folder",
        "made a named pipe",
    ];

    private const int FirstPageHeader = 100;
    private const int CellAreaOffset = 5;
    private const int IntoTheCell = 12;

    /// <summary>Damages the server's database in a folder, or with <paramref name="file"/> one of its copies there.</summary>
    public static void Do(string kind, string folder, string file = FileName)
    {
        var path = Path.Combine(folder, file);
        var bytes = File.ReadAllBytes(path);
        switch (kind)
        {
            case "deleted":
                File.Delete(path);
                break;
            case "cut in half":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "zeroed":
                File.WriteAllBytes(path, new byte[bytes.Length]);
                break;
            case "two bytes flipped in the first page":
                FlipTwo(path, FirstPageHeader);
                break;
            case "two bytes flipped in the login tokens":
                // Inside the first row of the table, where the token's hash is.
                var page = PageStart(bytes, RootPageOf(path, "tokens"));
                FlipTwo(path, page + BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(page + CellAreaOffset)) + IntoTheCell);
                break;
            case "a byte flipped in the player's check key":
                // Still a hex digit, as a key that is merely another one would be; SQLite's check cannot see it.
                bytes[Encoding.ASCII.GetString(bytes).IndexOf(CheckKeyOf(path), StringComparison.Ordinal)] ^= 1;
                File.WriteAllBytes(path, bytes);
                break;
            case "replaced by another installation's":
                File.WriteAllBytes(path, AnotherInstallationsDatabase());
                break;
            case "replaced by another program's":
                File.Delete(path);
                AnotherProgramsDatabase(path);
                break;
            case "made a folder":
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "made a named pipe":
                // Whatever opens it would wait for a writer that never comes, and is let go so that the test fails instead.
                File.Delete(path);
                Pipes.Make(path);
                break;
            case "a byte flipped in the player's backup":
                // In the tag that seals the enciphered village; SQLite's check cannot see it. A copy from before the backup keeps none.
                if (Scalar(path, "SELECT tag FROM backups WHERE user_id > $value", 0) is byte[] tag)
                {
                    bytes[bytes.AsSpan().IndexOf(tag)] ^= 1;
                    File.WriteAllBytes(path, bytes);
                }

                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }

    /// <summary>
    /// Where the only row of a table lies in the file, such as the only player's record or backup: the one cell of the table,
    /// which fills its page from the end.
    /// </summary>
    public static Range OnlyRecord(string path, string table)
    {
        var bytes = File.ReadAllBytes(path);
        var page = (RootPageOf(path, table) - 1) * PageSize(bytes);
        var record = (page + BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(page + CellAreaOffset)))..(page + PageSize(bytes));
        Assert.Equal(1L, Scalar(path, $"SELECT count(*) FROM {table} WHERE rowid > $value", 0));
        if (table == "users")
        {
            Assert.Contains(CheckKeyOf(path), Encoding.ASCII.GetString(bytes[record]), StringComparison.Ordinal);
        }

        return record;
    }

    /// <summary>A sound SQLite file that holds nothing of the server's.</summary>
    public static void AnotherProgramsDatabase(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "CREATE TABLE notes (id INTEGER PRIMARY KEY, text TEXT); INSERT INTO notes (text) VALUES ('not a game')";
        command.ExecuteNonQuery();
    }

    /// <summary>Flips two bytes side by side, as a failing sector might.</summary>
    public static void FlipTwo(string path, int offset)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[offset] ^= 0xA5;
        bytes[offset + 1] ^= 0x5A;
        File.WriteAllBytes(path, bytes);
    }

    public static int PageSize(byte[] database) => BinaryPrimitives.ReadUInt16BigEndian(database.AsSpan(16)) switch
    {
        1 => 65536,
        var size => size,
    };

    /// <summary>Where a page's b-tree header begins: after the file header on the first page.</summary>
    public static int PageStart(byte[] database, int page) => ((page - 1) * PageSize(database)) + (page == 1 ? FirstPageHeader : 0);

    /// <summary>A sound database of the same server, begun elsewhere: it holds a player of the same id, with another secret.</summary>
    private static byte[] AnotherInstallationsDatabase()
    {
        var folder = Directory.CreateTempSubdirectory("lorpy-elsewhere-").FullName;
        try
        {
            var key = BuildSettings.Load().Require("RequestKey");
            using (var server = new GameServer(new ServerOptions(folder, key)))
            {
                server.Handle("/api/user/register", Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt("{}", key)));
            }

            return File.ReadAllBytes(Path.Combine(folder, FileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int RootPageOf(string path, string table) =>
        Convert.ToInt32(Scalar(path, "SELECT rootpage FROM sqlite_schema WHERE name = $value", table), CultureInfo.InvariantCulture);

    private static string CheckKeyOf(string path) => (string)Scalar(path, "SELECT check_key FROM users WHERE id > $value", 0)!;

    private static object? Scalar(string path, string sql, object value)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$value", value);
        return command.ExecuteScalar();
    }
}
