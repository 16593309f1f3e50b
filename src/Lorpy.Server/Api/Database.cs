using System.Formats.Tar;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lorpy.Server;

/// <summary>
/// The server's SQLite file, whose journal undoes a transaction that a crash cut short.
/// Every hole of an interpolated statement is sent as a parameter, never as SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private const int ReportedFaults = 3;

    private readonly SqliteConnection _connection;
    private bool _needsCopy;

    private Database(SqliteConnection connection) => _connection = connection;

    /// <summary>
    /// What is wrong with a file as the server's database, or null when it will do: what SQLite's integrity check finds, or
    /// that it holds another program's tables. A file without any table is a database begun and never written.
    /// </summary>
    public static string? FaultOf(string path)
    {
        if (KindFault(path) is { } kind)
        {
            return kind;
        }

        try
        {
            using var database = new Database(Connect(path, SqliteOpenMode.ReadWrite));
            var faults = database.Query($"PRAGMA integrity_check", row => row.GetString(0));
            return faults is ["ok"] ? database.ForeignTables() : OneLine(string.Join("; ", faults.Take(ReportedFaults)));
        }
        catch (SqliteException error)
        {
            return OneLine(error.Message.TrimEnd('.'));
        }
    }

    /// <summary>
    /// What stands in the place of a file when it is none: a folder, a named pipe or a device, which SQLite would wait on or write
    /// into. Null for a file, or for nothing at all.
    /// </summary>
    public static string? KindFault(string path)
    {
        if (Directory.Exists(path))
        {
            return "it is a folder, not a file";
        }

        // A pipe or a device has no length of its own, so a file with content is a file, and is not read through here.
        var info = new FileInfo(path);
        if (!info.Exists || info.Length > 0)
        {
            return null;
        }

        try
        {
            // An archive's entry is the one portable reader of a file's kind, and its writer opens nothing but a file.
            using var entry = new MemoryStream();
            using (var writer = new TarWriter(entry, leaveOpen: true))
            {
                writer.WriteEntry(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path, "kind");
            }

            entry.Position = 0;
            using var reader = new TarReader(entry);
            return reader.GetNextEntry()?.EntryType switch
            {
                TarEntryType.Fifo => "it is a named pipe, not a file",
                TarEntryType.CharacterDevice or TarEntryType.BlockDevice => "it is a device, not a file",
                _ => null,
            };
        }
        catch (IOException)
        {
            return "it is a socket, not a file";
        }
        catch (UnauthorizedAccessException)
        {
            // An empty file that the player may not open; whoever opens it says so.
            return null;
        }
    }

    /// <summary>
    /// The file that a file renamed into the path's place must replace: the one that a link leads to, through a chain of them, so
    /// that the link stays one and its folder (a synced or backed-up one, say) sees the new file. SQLite keeps the journal beside
    /// it too. A link to nothing or to no file (a folder, a pipe), and anything but a link, is the path itself.
    /// </summary>
    public static string Through(string path) =>
        File.Exists(path) && File.ResolveLinkTarget(path, returnFinalTarget: true) is { Exists: true } target && KindFault(target.FullName) is null
            ? target.FullName
            : path;

    /// <summary>Opens the folder's database, or begins an empty one, after <see cref="FaultOf"/> has passed it.</summary>
    /// <exception cref="IOException">The folder cannot be made, or SQLite could not open the file.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made.</exception>
    public static Database Open(string directory) =>
        new(Connect(Path.Combine(Directory.CreateDirectory(directory).FullName, FileName), SqliteOpenMode.ReadWriteCreate));

    /// <summary>Opens the folder's database as <see cref="Open"/> does, or refuses a file that is no sound database of the server.</summary>
    /// <exception cref="InvalidDataException">The file is there but will not do; it is left as it was.</exception>
    public static Database OpenChecked(string directory)
    {
        var path = Path.Combine(directory, FileName);
        return File.Exists(path) && FaultOf(path) is { } fault
            ? throw new InvalidDataException($"{Path.GetFullPath(path)} is no sound database of this server ({fault}). It has been left as it was.")
            : Open(directory);
    }

    /// <summary>Whether the player may open a file, for writing too or only to read it, as the system decides.</summary>
    public static bool MayOpen(string path, bool write)
    {
        try
        {
            File.OpenHandle(path, FileMode.Open, write ? FileAccess.ReadWrite : FileAccess.Read, FileShare.ReadWrite).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            // Gone since, or held by another program: SQLite tells that its own way.
            return true;
        }
    }

    /// <summary>Opens a file that is known to be sound, such as a verified copy, to read it without checking it again.</summary>
    public static Database ReadSound(string path) => new(Connect(path, SqliteOpenMode.ReadOnly));

    /// <summary>
    /// Marks the running transaction as a change that a save will depend on (an account, its keys, a backup, an order), so that
    /// the built-in server renews its copy before the answer goes out.
    /// </summary>
    public void NeedsCopy() => _needsCopy = true;

    /// <summary>Whether the last committed transaction asked for a copy; asking forgets it.</summary>
    public bool TakeCopyRequest()
    {
        var needed = _needsCopy;
        _needsCopy = false;
        return needed;
    }

    /// <summary>Writes the whole database to another file through SQLite's online backup, so that no half of a change is copied.</summary>
    public void CopyTo(string path)
    {
        using var target = Connect(path, SqliteOpenMode.ReadWriteCreate);
        _connection.BackupDatabase(target);
    }

    /// <summary>Replaces the whole content with another file's, in one transaction of this database.</summary>
    public void RestoreFrom(string path)
    {
        using var source = Connect(path, SqliteOpenMode.ReadOnly);
        source.BackupDatabase(_connection);
    }

    /// <summary>Answers the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public T InTransaction<T>(Func<T> work)
    {
        _needsCopy = false;
        using var transaction = _connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Whether a table has a column, so that a file from before the column was added can still be read.</summary>
    public bool HasColumn(string table, string column) =>
        Query($"SELECT 1 FROM pragma_table_info({table}) WHERE name = {column}", row => row.GetInt32(0)) is [_];

    /// <summary>Whether SQLite could only open the file for reading, as it does without a word when the file is write-protected.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(_connection.Handle, "main") == 1;

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// Names another program's tables when the file holds some and not the server's accounts, whose columns every version has had.
    /// </summary>
    private string? ForeignTables()
    {
        var tables = Query($"SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'", row => row.GetString(0));
        string[] accountColumns = ["id", "secret_hash", "check_key", "created_at"];
        return tables.Count == 0 || (tables.Contains("users") && Array.TrueForAll(accountColumns, column => HasColumn("users", column)))
            ? null
            : $"it holds another program's tables, not the server's: {string.Join(", ", tables.Take(ReportedFaults))}";
    }

    // SQLite reports some faults over several lines, and a refusal has to fit in one.
    private static string OneLine(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    // Without pooling the file is closed with its connection, so it can be moved at once.
    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"@p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
