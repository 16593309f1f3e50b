namespace Lorpy.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however that happens.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _file;
    private readonly string? _madeFolder;
    private readonly bool _madeFile;
    private bool _abandoned;

    private DataFolderLock(FileStream file, string? madeFolder, bool madeFile)
    {
        _file = file;
        _madeFolder = madeFolder;
        _madeFile = madeFile;
    }

    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            var madeFolder = Directory.Exists(folder) ? null : Directory.CreateDirectory(folder).FullName;
            var madeFile = !File.Exists(path);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), madeFolder, madeFile);
        }
        catch (IOException) when (IsHeld(path))
        {
            throw new StartupException($"The game is already running with the data folder {folder}: close the other game first, or choose another data folder with --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, path, error);
        }
    }

    /// <summary>
    /// The refusal of a data folder in which <paramref name="path"/> could not be made or used, told by what stands in the way:
    /// a full or read-only disk, a file where the folder should be, a folder where a file should be, or a right that is not given.
    /// </summary>
    public static StartupException Unusable(string folder, string path, Exception error)
    {
        folder = Path.GetFullPath(folder);
        if (DataFolder.IsDiskFull(error))
        {
            return new($"There is no room left on the disk to keep your progress in {folder}. Free some space, and try again.");
        }

        if (!Directory.Exists(folder) && error is UnauthorizedAccessException && ClosedAbove(folder))
        {
            // It may well be there, behind a folder that the player may not look into.
            return KeptFiles.FolderForbidden(folder);
        }

        if (!Directory.Exists(folder))
        {
            return new(FileAbove(folder) is { } file
                ? file == folder
                    ? $"{folder} is {(FileKinds.Of(folder) is FileKind.Other ? "a pipe or a device" : "a file")}, so it cannot be the game's data folder: choose another with --data-dir."
                    : $"The data folder {folder} cannot be made inside {file}, which is a file: choose another with --data-dir."
                : IsReadOnly(error)
                    ? $"The data folder {folder} cannot be made on a read-only disk: choose another with --data-dir."
                    : $"The game has no right to make its data folder {folder}: choose another with --data-dir.");
        }

        return Directory.Exists(path)
            ? InTheWay(path)
            : IsReadOnly(error)
                ? new($"The data folder {folder} is read-only, so the game cannot write {Path.GetFileName(path)} in it: make it writable, or choose another with --data-dir.")
                : error is UnauthorizedAccessException
                    ? File.Exists(path) ? KeptFiles.FileForbidden(folder, path) : KeptFiles.FolderForbidden(folder)
                    : new($"The data folder {folder} cannot be used: {error.Message.TrimEnd('.')}. Choose another with --data-dir.");
    }

    /// <summary>The refusal of a folder of the data folder where the game keeps a file, or of a file where it keeps a folder.</summary>
    public static StartupException InTheWay(string path) => new(Directory.Exists(path)
        ? $"{path} is a folder, where the game keeps a file of its own: move it out of the way, or choose another data folder with --data-dir."
        : $"{path} is a file, where the game keeps a folder of its own: move it out of the way, or choose another data folder with --data-dir.");

    /// <summary>The game did not start after all: what this lock made is taken away again when it is let go.</summary>
    public void Abandon() => _abandoned = true;

    public void Dispose()
    {
        _file.Dispose();
        if (!_abandoned)
        {
            return;
        }

        try
        {
            if (_madeFile)
            {
                File.Delete(_file.Name);
            }

            if (_madeFolder is not null && !Directory.EnumerateFileSystemEntries(_madeFolder).Any())
            {
                Directory.Delete(_madeFolder);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Left behind, it does no harm: the next game takes it over.
        }
    }

    /// <summary>The path itself or the nearest folder above it that is a file, if any is.</summary>
    private static string? FileAbove(string path)
    {
        for (var at = path; at is not null; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
            {
                return at;
            }
        }

        return null;
    }

    /// <summary>Whether the nearest folder above the path that stands there is one that the player may not look into.</summary>
    private static bool ClosedAbove(string path)
    {
        for (var at = Path.GetDirectoryName(path); at is not null; at = Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at))
            {
                try
                {
                    _ = Directory.EnumerateFileSystemEntries(at).Any();
                    return false;
                }
                catch (UnauthorizedAccessException)
                {
                    return true;
                }
            }
        }

        return false;
    }

    // EROFS, as Linux and macOS number it, and a disk that Windows finds write-protected.
    private static bool IsReadOnly(Exception error) => error is IOException && error.HResult is 30 or unchecked((int)0x80070013);

    // Every clean run leaves the file, and one in a folder that cannot be written fails to open for writing as well. Only
    // another game keeps it from being read.
    private static bool IsHeld(string path)
    {
        try
        {
            using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            {
                return false;
            }
        }
        catch (IOException) when (File.Exists(path))
        {
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
