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

    // Written whole under these names first, so that no file is ever found cut short under the name it is kept by. What is put
    // back is written beside the file that a link leads to, so that the link goes on leading to the records.
    private string Returning => $"{Database.Through(Live)}.new";

    private string Keeping => $"{Live}.keeping";

    private bool _newestSound;

    /// <summary>Whether this start found the database missing or damaged and no good copy to put in its place.</summary>
    public bool RecordsLost { get; private set; }

    /// <summary>The copy that this start put in the place of a missing or damaged database, if it had to.</summary>
    public string? PutBackFrom { get; private set; }

    /// <summary>The name that this start set a damaged database aside under, if it found one.</summary>
    public string? Kept { get; private set; }

    /// <summary>Whether this start put back its records from the copy before the newest, which lacks the last change.</summary>
    public bool PutBackOlder => PutBackFrom == Path.GetFileName(Previous);

    /// <summary>
    /// Sets a damaged file aside, or another program's, puts the newest good copy in place of a missing one, and opens the result.
    /// </summary>
    /// <exception cref="RecordsForbiddenException">The player may not open one of the files; all are left as they were.</exception>
    public Database Prepare()
    {
        Directory.CreateDirectory(directory);
        RefuseWhatThePlayerMayNotOpen();

        // What a run cut short left half-written is of no use, and the file it was written from is still in its place.
        Delete(Returning);
        Delete(Keeping);

        // A folder in the database's place, or a link to nothing, stands there as much as a damaged file does.
        var existed = Path.Exists(Live);
        if ((existed ? Database.FaultOf(Live) : "it is missing") is not { } fault)
        {
            return Database.Open(directory);
        }

        if (existed || Path.Exists(Database.Through(Live) + JournalSuffix))
        {
            Kept = SetAside(Live);
            tell($"{Database.FileName} failed its check ({fault}), and has been set aside as {Kept}.");
        }

        if (GoodCopies().FirstOrDefault() is { } copy)
        {
            using (var source = Database.ReadSound(copy))
            {
                source.CopyTo(Returning);
            }

            File.Move(Returning, Database.Through(Live), overwrite: true);
            PutBackFrom = Path.GetFileName(copy);
            tell($"{Database.FileName} has been put back from {PutBackFrom}.");
        }
        else
        {
            RecordsLost = true;

            // Only a link stands here still, whose file has been kept by a copy: an empty file in its place is a new database.
            if (Path.Exists(Live))
            {
                File.WriteAllBytes(Returning, []);
                File.Move(Returning, Database.Through(Live), overwrite: true);
            }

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
        // Nothing can be written over a folder, nor a pipe or a device, and the player may want what is in it.
        foreach (var copy in new[] { Unfinished, Newest, Previous })
        {
            if (Database.KindFault(copy) is { } kind)
            {
                tell($"{Path.GetFileName(copy)} was no copy of {Database.FileName} ({kind}); it has been set aside as {SetAside(copy)}.");
            }
        }

        // A copy that is a link stays one: the new copy is written beside the file it leads to, and the old one moves from there.
        var newest = Database.Through(Newest);
        var unfinished = $"{newest}.new";
        Delete(unfinished);
        try
        {
            database.CopyTo(unfinished);
            if (Database.FaultOf(unfinished) is { } fault)
            {
                throw new IOException($"A copy of {Database.FileName} failed its check: {fault}");
            }
        }
        catch
        {
            // Half a copy is no use to anyone, and on a full disk it holds the room that the next write needs.
            Delete(unfinished);
            throw;
        }

        // A run cut short between the two moves still leaves the previous copy, which is no older than any save. A damaged
        // newest copy must not take the place of a sound one before it.
        if (File.Exists(Newest) && !_newestSound && Database.FaultOf(Newest) is { } damage)
        {
            tell($"{Path.GetFileName(Newest)} failed its check ({damage}), and has been set aside as {SetAside(Newest)}.");
        }
        else if (File.Exists(Newest))
        {
            File.Move(newest, Database.Through(Previous), overwrite: true);
        }

        File.Move(unfinished, newest, overwrite: true);
        _newestSound = true;
    }

    /// <summary>
    /// Looks for a copy that <paramref name="knows"/> the account, and puts it in the database's place, keeping the database
    /// under another name. False, and nothing changed, when no copy knows it.
    /// </summary>
    /// <param name="fault">What is wrong with the database, as in "server.db held a damaged record of the saved game's player".</param>
    /// <param name="damaged">Whether the database holds what is asked for damaged, which the log should hear of even unmended.</param>
    public bool TryRecover(Database database, Func<Database, bool> knows, string fault, bool damaged)
    {
        if (GoodCopies().FirstOrDefault(copy => Knows(copy, knows)) is not { } copy)
        {
            if (damaged)
            {
                tell($"{Database.FileName} {fault}, and no copy holds it whole.");
            }

            return false;
        }

        // Between two requests nothing of the file is in flight, so it can be kept byte for byte as it was found.
        var aside = NextAsideName(Live);
        File.Copy(Live, Keeping);
        File.Move(Keeping, aside);
        database.RestoreFrom(copy);
        tell($"{Database.FileName} {fault}; it has been kept as {Path.GetFileName(aside)}, and put back from {Path.GetFileName(copy)}.");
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

    private static void MoveAside(string path, string aside)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
    }

    private IEnumerable<string> GoodCopies() => new[] { Newest, Previous }.Where(copy =>
    {
        var sound = File.Exists(copy) && Database.FaultOf(copy) is null;
        _newestSound |= sound && copy == Newest;
        return sound;
    });

    /// <summary>
    /// Refuses the start while the player may not open the database, its journal or a copy: anything set aside or written now
    /// could cost the only whole record of the village.
    /// </summary>
    private void RefuseWhatThePlayerMayNotOpen()
    {
        var journal = Database.Through(Live) + JournalSuffix;
        var forbidden = new[] { (Live, true), (journal, true), (Newest, false), (Previous, false) }
            .Where(each => File.Exists(each.Item1) && Database.KindFault(each.Item1) is null && !Database.MayOpen(each.Item1, each.Item2))
            .Select(each => each.Item1)
            .ToList();
        if (forbidden.Count > 0)
        {
            throw new RecordsForbiddenException([.. forbidden.Select(Path.GetFileName)!], forbidden.TrueForAll(FileOwners.IsThePlayers));
        }
    }

    /// <summary>
    /// Renames a file or a folder to the first free name.oldN, and its journal alike, so that the journal cannot be played into
    /// the next database; answers the new name. A link to a file stays, for what is put in the file's place: the file is kept
    /// by a copy, written whole first, and its journal is moved beside the copy.
    /// </summary>
    private string SetAside(string path)
    {
        var aside = NextAsideName(path);
        var linked = Database.Through(path);
        if (linked != path)
        {
            File.Copy(linked, Keeping, overwrite: true);
            File.Move(Keeping, aside);
            if (File.Exists(linked + JournalSuffix))
            {
                File.Move(linked + JournalSuffix, aside + JournalSuffix);
            }

            return Path.GetFileName(aside);
        }

        foreach (var suffix in new[] { "", JournalSuffix }.Where(suffix => Path.Exists(path + suffix)))
        {
            MoveAside(path + suffix, aside + suffix);
        }

        return Path.GetFileName(aside);
    }

    private static string NextAsideName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.old{number}")
        .First(name => !Path.Exists(name) && !Path.Exists(name + JournalSuffix));
}
