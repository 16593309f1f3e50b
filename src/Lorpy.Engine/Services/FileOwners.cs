using System.Runtime.InteropServices;

namespace Lorpy.Engine;

/// <summary>
/// Who owns a file that the player may not open, which decides what helps: the owner may give it the rights back, where another
/// user's file must be given back by that user or an administrator. The server compiles this file too, as it shares nothing else
/// with the engine.
/// </summary>
internal static class FileOwners
{
    // The runtime's own layer over the system's stat, as for a file's kind: a set of flags, the mode, then the owner's id.
    private const int RecordRoom = 512;
    private const int OwnerAt = 2 * sizeof(int);

    /// <summary>Whether the user who runs this program owns what stands at the path, through links; false where it cannot tell.</summary>
    public static bool IsThePlayers(string path)
    {
        var record = new byte[RecordRoom];
        return !OperatingSystem.IsWindows() && Stat(path, record) == 0 && BitConverter.ToUInt32(record, OwnerAt) == GetEUid();
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Stat(string path, [Out] byte[] record);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_GetEUid")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern uint GetEUid();
}
