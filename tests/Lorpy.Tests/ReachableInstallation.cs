namespace Lorpy.Tests;

/// <summary>
/// The game as the tests built it, where a user other than the one running the tests can start it. A checkout in a folder closed
/// to others, such as root's home, is copied once to a temporary folder that everyone may read, and the copy is taken away when
/// the tests end.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public static class ReachableInstallation
{
    private static readonly Lazy<string> Found = new(Find);

    /// <summary>The folder to start the game from as another user; only root can start it so, and only root is kept out.</summary>
    public static string Folder => Environment.IsPrivilegedProcess ? Found.Value : AppContext.BaseDirectory;

    private static string Find()
    {
        var shipped = AppContext.BaseDirectory;
        if (CanReach(shipped))
        {
            return shipped;
        }

        var copy = Directory.CreateTempSubdirectory("lorpy-installation-").FullName;
        File.SetUnixFileMode(copy, (UnixFileMode)0b111_101_101);
        foreach (var file in Directory.GetFiles(shipped))
        {
            var into = Path.Combine(copy, Path.GetFileName(file));
            File.Copy(file, into);
            File.SetUnixFileMode(into, File.GetUnixFileMode(file) | UnixFileMode.OtherRead | UnixFileMode.GroupRead);
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(copy, recursive: true);
        return copy;
    }

    /// <summary>Whether every folder on the way to the installation lets others through, and its files let them read.</summary>
    private static bool CanReach(string folder)
    {
        for (var at = new DirectoryInfo(folder); at is not null; at = at.Parent)
        {
            if (!at.UnixFileMode.HasFlag(UnixFileMode.OtherExecute))
            {
                return false;
            }
        }

        return Directory.GetFiles(folder).All(file => File.GetUnixFileMode(file).HasFlag(UnixFileMode.OtherRead));
    }
}
