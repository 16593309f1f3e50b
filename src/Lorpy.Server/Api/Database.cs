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

    /// <summary>Opens the folder's database, or begins an empty one.</summary>
    /// <exception cref="InvalidDataException">The file is there but is no sound database; it is left as it was.</exception>
    public Database(string directory)
        : this(Connect(SoundOrMissing(Path.Combine(Directory.CreateDirectory(directory).FullName, FileName)), SqliteOpenMode.ReadWriteCreate))
    {
    }

    private Database(SqliteConnection connection) => _connection = connection;

    /// <summary>What SQLite's integrity check finds wrong with a file, or null when it passes.</summary>
    public static string? FaultOf(string path)
    {
        try
        {
            using var database = new Database(Connect(path, SqliteOpenMode.ReadWrite));
            var faults = database.Query($"PRAGMA integrity_check", row => row.GetString(0));
            return faults is ["ok"] ? null : string.Join("; ", faults.Take(ReportedFaults));
        }
        catch (SqliteException error)
        {
            return error.Message.TrimEnd('.');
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

    public void Dispose() => _connection.Dispose();

    private static string SoundOrMissing(string path) => File.Exists(path) && FaultOf(path) is { } fault
        ? throw new InvalidDataException($"{path} cannot be read as the server's database ({fault}). It has been left as it was.")
        : path;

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
