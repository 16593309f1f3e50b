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
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(error);
        }
    }

    /// <summary>The refusal of a folder that cannot be written: read-only, full, or a file.</summary>
    public static StartupException Unusable(Exception error) => new($"The data folder cannot be used: {error.Message}");
}
