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
            throw new StartupException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, error);
        }
    }

    /// <summary>The refusal of a folder that cannot be written: read-only, full, or a file.</summary>
    public static StartupException Unusable(string folder, Exception error) => new(DataFolder.IsDiskFull(error)
        ? $"There is no room left on the disk to keep your progress in {folder}. Free some space, and try again."
        : $"The data folder cannot be used: {error.Message.TrimEnd('.')}. Choose another with --data-dir, or make this one writable.");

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
