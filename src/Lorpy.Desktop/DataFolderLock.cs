namespace Lorpy.Desktop;

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however that happens.</summary>
internal static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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
