using Microsoft.Data.Sqlite;

namespace Lorpy.Server;

/// <summary>
/// The built-in server's spare database, for a player with nobody to mend one: the newest verified copy and the one before it,
/// renewed after every change that a save depends on, and put in the place of a database that is lost, damaged or not the save's.
/// </summary>
/// <remarks>
/// A copy is renewed before the change is answered, and the game writes its save only after the answer, so no copy is ever behind
/// the save it serves. A run cut short in between leaves the server ahead, which costs nothing: an account or a backup that no
/// save names yet.
/// </remarks>
internal sealed class DatabaseCopies(string directory, Action<string> tell)
{
    private const string JournalSuffix = "-journal";

    private string Live => Path.Combine(directory, Database.FileName);

    private string Newest => $"{Live}.copy";

    private string Previous => $"{Live}.copy.prev";

    private string Unfinished => $"{Live}.copy.new";

    /// <summary>Whether this start found the database missing or damaged and no good copy to put in its place.</summary>
    public bool RecordsLost { get; private set; }

    /// <summary>
    /// Sets a damaged file aside, or another program's, puts the newest good copy in place of a missing one, and opens the result.
    /// </summary>
    public Database Prepare()
    {
        Directory.CreateDirectory(directory);
        var existed = File.Exists(Live);
        if ((existed ? Database.FaultOf(Live) : "it is missing") is not { } fault)
        {
            return Database.Open(directory);
        }

        if (existed || File.Exists(Live + JournalSuffix))
        {
            tell($"{Database.FileName} failed its check ({fault}), and has been set aside as {SetAside()}.");
        }

        if (GoodCopies().FirstOrDefault() is { } copy)
        {
            using var source = Database.ReadSound(copy);
            source.CopyTo(Live);
            tell($"{Database.FileName} has been put back from {Path.GetFileName(copy)}.");
        }
        else
        {
            RecordsLost = true;

            // A first start has nothing to lose, and a warning in its log would only alarm whoever reads it.
            if (existed || File.Exists(Newest) || File.Exists(Previous))
            {
                tell($"There was no sound {Database.FileName}, nor a good copy of one: a new one has been begun.");
            }
        }

        return Database.Open(directory);
    }

    /// <summary>Makes the first copy of a database that has none, as an installation older than the copies does.</summary>
    public void EnsureOne(Database database)
    {
        if (!GoodCopies().Any())
        {
            Renew(database);
        }
    }

    /// <summary>Replaces the newest copy with a verified one of the database, keeping the one before.</summary>
    /// <exception cref="IOException">The copy could not be written or failed its check; the copies are as they were.</exception>
    public void Renew(Database database)
    {
        Delete(Unfinished);
        try
        {
            database.CopyTo(Unfinished);
            if (Database.FaultOf(Unfinished) is { } fault)
            {
                throw new IOException($"A copy of {Database.FileName} failed its check: {fault}");
            }
        }
        catch
        {
            // Half a copy is no use to anyone, and on a full disk it holds the room that the next write needs.
            Delete(Unfinished);
            throw;
        }

        // A run cut short between the two moves still leaves the previous copy, which is no older than any save.
        if (File.Exists(Newest))
        {
            File.Move(Newest, Previous, overwrite: true);
        }

        File.Move(Unfinished, Newest);
    }

    /// <summary>
    /// Looks for a copy that <paramref name="knows"/> the account, and puts it in the database's place, keeping the database
    /// under another name. False, and nothing changed, when no copy knows it.
    /// </summary>
    /// <param name="damaged">Whether the database holds the account in a record that fails its seal, rather than not at all.</param>
    public bool TryRecover(Database database, Func<Database, bool> knows, bool damaged)
    {
        if (GoodCopies().FirstOrDefault(copy => Knows(copy, knows)) is not { } copy)
        {
            return false;
        }

        // Between two requests nothing of the file is in flight, so it can be kept byte for byte as it was found.
        var aside = NextAsideName();
        File.Copy(Live, Path.Combine(directory, aside));
        database.RestoreFrom(copy);
        var fault = damaged ? "held a damaged record of the saved game's player" : "did not know the saved game's player";
        tell($"{Database.FileName} {fault}; it has been kept as {aside}, and put back from {Path.GetFileName(copy)}.");
        return true;
    }

    private static bool Knows(string copy, Func<Database, bool> knows)
    {
        try
        {
            using var database = Database.ReadSound(copy);
            return knows(database);
        }
        catch (SqliteException)
        {
            // A sound file that is not one of ours.
            return false;
        }
    }

    private static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(path + JournalSuffix);
    }

    private IEnumerable<string> GoodCopies() =>
        new[] { Newest, Previous }.Where(copy => File.Exists(copy) && Database.FaultOf(copy) is null);

    /// <summary>Renames the database and its journal alike, so that the journal cannot be played into the next database.</summary>
    private string SetAside()
    {
        var aside = NextAsideName();
        foreach (var suffix in new[] { "", JournalSuffix }.Where(suffix => File.Exists(Live + suffix)))
        {
            File.Move(Live + suffix, Path.Combine(directory, aside + suffix));
        }

        return aside;
    }

    private string NextAsideName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{Database.FileName}.old{number}")
        .First(name => !File.Exists(Path.Combine(directory, name)));
}
