using System.Runtime.InteropServices;

namespace Lorpy.Engine;

/// <summary>What stands at a path. Only a file can be read without the risk of waiting for ever: a pipe waits for a writer.</summary>
public enum FileKind
{
    /// <summary>Nothing. A link that leads nowhere is a <see cref="File"/>, as the runtime's File.Exists has it, that a read finds missing.</summary>
    None,
    File,
    Folder,

    /// <summary>A named pipe, a device or a socket.</summary>
    Other,
}

public static class FileKinds
{
    // The runtime's own layer over the system's stat, the same on Linux and macOS: a set of flags, then the mode, whose type bits
    // it numbers as POSIX does. The buffer is far longer than the record, which has only ever grown at its end.
    private const int RecordRoom = 512;
    private const int TypeBits = 0xF000;
    private const int FolderType = 0x4000;
    private const int FileType = 0x8000;
    private const int PipeType = 0x1000;
    private const int SocketType = 0xC000;

    /// <summary>What stands at the path, through links. Nothing is opened, so a pipe is told without waiting for it.</summary>
    public static FileKind Of(string path) => TypeOf(path) switch
    {
        // Windows has no pipes among its files. On the others, a folder above that may not be searched hides what stands there as
        // well as nothing does, and opening it will tell which.
        null => File.Exists(path) ? FileKind.File : Directory.Exists(path) ? FileKind.Folder : FileKind.None,
        FileType => FileKind.File,
        FolderType => FileKind.Folder,
        _ => FileKind.Other,
    };

    /// <summary>Whether a named pipe or a socket stands at the path, through links: opening one for writing waits for a reader.</summary>
    public static bool IsPipe(string path) => TypeOf(path) is PipeType or SocketType;

    /// <summary>Whether the user who runs the program owns what stands at the path, through links; false where it cannot tell.</summary>
    public static bool IsTheUsers(string path) => FileOwners.IsThePlayers(path);

    /// <summary>The type bits of the mode, or null where the system cannot tell.</summary>
    private static int? TypeOf(string path)
    {
        var record = new byte[RecordRoom];
        return OperatingSystem.IsWindows() || Stat(path, record) != 0 ? null : BitConverter.ToInt32(record, sizeof(int)) & TypeBits;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi, BestFitMapping = false)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Stat(string path, [Out] byte[] record);
}
