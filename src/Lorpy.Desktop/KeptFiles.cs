using Lorpy.Battle;
using Lorpy.Data;
using Lorpy.Store;

namespace Lorpy.Desktop;

/// <summary>
/// The files that the game keeps in its data folder, looked at before any of them is used, and without opening any for writing:
/// a file that the player may not read, a pipe or a device where a file should be, or an id or a lock that is a link to nothing,
/// refuses the start and is left as it was.
/// </summary>
internal static class KeptFiles
{
    private const string LockFile = "game.lock";

    /// <summary>Each file, and whether the game writes into it where it stands rather than replacing it whole.</summary>
    private static readonly (string Name, bool WrittenInPlace)[] Files =
    [
        (UserSystem.PlayerDataFile, false),
        (Preferences.FileName, false),
        (DesktopDevice.IdFile, false),
        (Path.Combine("logs", "lorpy.log"), true),
        (LockFile, true),
        (PracticeTill.PendingFile, false),
        (DebugLogger.FileName, false),
    ];

    /// <summary>The save and the settings, which the game tells of, or sets aside, as it does a folder in their place.</summary>
    private static readonly string[] ToldInTheGame = [UserSystem.PlayerDataFile, Preferences.FileName];

    /// <exception cref="StartupException">A file, or the folder itself, will not do.</exception>
    public static void Check(string folder)
    {
        folder = Path.GetFullPath(folder);
        if (FileKinds.Of(folder) is not FileKind.Folder)
        {
            // A folder yet to be made, or something else in its place, which taking the lock tells of.
            return;
        }

        try
        {
            _ = Directory.EnumerateFileSystemEntries(folder).Any();
        }
        catch (UnauthorizedAccessException)
        {
            throw FolderForbidden(folder);
        }

        // A folder that may be read but not written would let the game start on a lock and an id that are there already, and
        // then keep nothing: no save, no server records, no log.
        if (!DataFolder.MayWriteIn(folder))
        {
            throw FolderForbidden(folder);
        }

        var logs = LogFile.FolderIn(folder);
        if (FileKinds.Of(logs) is FileKind.Folder && !DataFolder.MayWriteIn(logs))
        {
            throw FileForbidden(folder, logs);
        }

        foreach (var (name, writtenInPlace) in Files)
        {
            var path = Path.Combine(folder, name);
            switch (FileKinds.Of(path))
            {
                case FileKind.Other when !ToldInTheGame.Contains(name):
                    throw new StartupException(
                        $"{path} is a pipe or a device, where the game keeps a file of its own: move it out of the way, or choose another data folder with --data-dir.");
                case FileKind.File when !MayOpen(path, writtenInPlace ? FileAccess.ReadWrite : FileAccess.Read):
                    throw FileForbidden(folder, path);
            }

            // The id is read before it is ever made. A link to nothing most likely leads to a disk or a synced folder that is not
            // there just now: a new id in the link's place would undo the link, and one made where it leads would stand in the
            // way of the old one when it comes back. The lock is made where its link leads, unless no folder stands there either.
            if (LinkToNothing(path) is { } end
                && (name == DesktopDevice.IdFile || (name == LockFile && !Directory.Exists(Path.GetDirectoryName(end)))))
            {
                throw new StartupException(StartupWords.Of(folder, "FileLinkToNothing", path, end));
            }
        }
    }

    /// <summary>
    /// The refusal of a file of the data folder that belongs to another user, or whose rights were taken away: the player's own
    /// is to be made readable and writable again, which giving it back would not do.
    /// </summary>
    public static StartupException FileForbidden(string folder, string path) =>
        new(StartupWords.Of(folder, FileKinds.IsTheUsers(path) ? "FileForbiddenOwn" : "FileForbidden", path));

    /// <summary>The refusal of a data folder that the player may not look into or write in, as <see cref="FileForbidden"/>.</summary>
    public static StartupException FolderForbidden(string folder) =>
        new(StartupWords.Of(folder, FileKinds.IsTheUsers(folder) ? "FolderForbiddenOwn" : "FolderForbidden", folder));

    /// <summary>Where a link leads, through any chain of links, when nothing stands there; null for anything else.</summary>
    private static string? LinkToNothing(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true) is { } end && FileKinds.Of(end.FullName) is FileKind.None
                ? end.FullName
                : null;
        }
        catch (IOException)
        {
            // Links that come round to themselves, which lead nowhere either.
            return new FileInfo(path).LinkTarget is { } next ? Path.GetFullPath(next, Path.GetDirectoryName(path)!) : null;
        }
    }

    private static bool MayOpen(string path, FileAccess access)
    {
        try
        {
            // Sharing everything, so that a game that holds the lock is not disturbed; opened, nothing is changed.
            using (new FileStream(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete))
            {
                return true;
            }
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            // Held or gone: the game meets it where it uses it.
            return true;
        }
    }
}
