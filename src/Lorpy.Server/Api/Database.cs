using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lorpy.Server;

/// <summary>
/// The server's SQLite file, whose journal undoes a transaction that a crash cut short.
/// Every hole of an interpolated statement is sent as a parameter, never as SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;

    public Database(string directory)
    {
        var path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _connection.Open();
    }

    /// <summary>Renames a file that is damaged beyond use, so that an empty one can take its place.</summary>
    public static void SetAsideIfDamaged(string directory)
    {
        try
        {
            using var database = new Database(directory);
            if (database.Query($"PRAGMA quick_check", row => row.GetString(0)) is ["ok"])
            {
                return;
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // Too damaged even to be checked.
        }

        var path = Path.Combine(directory, FileName);
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(copy => $"{path}.old{copy}").First(name => !File.Exists(name)));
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
        using var transaction = _connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => _connection.Dispose();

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
