using System.Text;

namespace Lorpy.Engine;

/// <summary>The application's private folder. Files are read and written whole, and a write is never left half done.</summary>
public sealed class DataFolder
{
    public DataFolder(string path) => Path = Directory.CreateDirectory(path).FullName;

    public string Path { get; }

    public string PathOf(string name) =>
        name == System.IO.Path.GetFileName(name)
            ? System.IO.Path.Combine(Path, name)
            : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether anything stands under the name: a file, but also a folder or a link, even one that leads nowhere.</summary>
    public bool Holds(string name) => System.IO.Path.Exists(PathOf(name));

    /// <summary>What stands under the name, through links.</summary>
    public FileKind KindOf(string name) => FileKinds.Of(PathOf(name));

    /// <exception cref="IOException">Also for a pipe or a device in the file's place, which is refused rather than waited for.</exception>
    public byte[] ReadBytes(string name) => File.ReadAllBytes(Readable(name));

    /// <inheritdoc cref="ReadBytes"/>
    public string ReadText(string name) => File.ReadAllText(Readable(name));

    /// <summary>
    /// Replaces the file in one step. Without <paramref name="flush"/> it is quicker, but may not outlive a power cut. A file that is
    /// a link stays one: the file it leads to is replaced, in its own folder.
    /// </summary>
    public void WriteBytes(string name, ReadOnlySpan<byte> content, bool flush = true)
    {
        var path = Destination(PathOf(name));
        var draft = path + ".tmp";
        if (FileKinds.IsPipe(draft))
        {
            // Opened, it would hold the game until something read it; it is left where it stands, to be named.
            throw new IOException($"{draft} is a pipe, not a file.");
        }

        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flush);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (IOException)
        {
            // On a full disk the draft would hold the room that the next try needs.
            try
            {
                File.Delete(draft);
            }
            catch (IOException)
            {
                // What failed the write is what the caller needs to hear about.
            }

            throw;
        }
    }

    /// <summary>Whether a write failed for want of space, as Linux and macOS, and as Windows, number it.</summary>
    public static bool IsDiskFull(Exception error) =>
        error is IOException && error.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027);

    /// <summary>Whether a write failed on a disk that may only be read, as Linux and macOS, and as Windows, number it.</summary>
    public static bool IsReadOnlyDisk(Exception error) => error is IOException && error.HResult is 30 or unchecked((int)0x80070013);

    /// <summary>Whether a file may be made in the folder, as the system decides; the trial file is gone at once.</summary>
    public static bool MayWriteIn(string folder)
    {
        try
        {
            using (File.Create(System.IO.Path.Combine(folder, $".lorpy-{Guid.NewGuid():N}"), 1, FileOptions.DeleteOnClose))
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
            // A read-only disk or a full one, which the write itself tells of.
            return true;
        }
    }

    /// <summary>
    /// What made a write of the name fail, told by what stands where it was written: the file that a link leads to, its draft
    /// beside it, and their folder. Nothing is changed: a trial of the folder's rights is gone at once.
    /// </summary>
    public WriteFault FaultOf(string name, Exception error)
    {
        var path = Destination(PathOf(name));
        var folder = System.IO.Path.GetDirectoryName(path)!;
        var draft = path + ".tmp";
        if (IsDiskFull(error))
        {
            return new(WriteFaultKind.DiskFull, folder);
        }

        if (IsReadOnlyDisk(error))
        {
            return new(WriteFaultKind.ReadOnlyDisk, folder);
        }

        if (error is DirectoryNotFoundException && !Directory.Exists(folder))
        {
            // Moved away while the game runs, or behind a link into a disk that is not there just now.
            return new(WriteFaultKind.FolderGone, folder);
        }

        foreach (var at in (string[])[draft, path])
        {
            switch (FileKinds.Of(at))
            {
                case FileKind.Folder:
                    return new(WriteFaultKind.FolderInTheWay, at);
                case FileKind.Other:
                    return new(WriteFaultKind.OtherInTheWay, at);
            }
        }

        if (error is UnauthorizedAccessException)
        {
            // The draft is made in the folder and then put in the file's place, so the folder's rights decide first; then a draft
            // that another run left behind, or a file that its folder keeps for its owner alone (one with the sticky bit).
            var at = !MayWriteIn(folder) ? folder : File.Exists(draft) ? draft : path;
            return new(at == folder ? WriteFaultKind.FolderForbidden : WriteFaultKind.FileForbidden, at, FileKinds.IsTheUsers(at));
        }

        return new(WriteFaultKind.Other, path, Reason: error.Message.TrimEnd('.'));
    }

    public void WriteText(string name, string text, bool flush = true) => WriteBytes(name, Encoding.UTF8.GetBytes(text), flush);

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Renames whatever stands under the name, file or folder, to the first of name.old1, name.old2… that is free.</summary>
    /// <returns>The name it has now.</returns>
    public string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.old{number}").First(free => !Holds(free));
        if (Directory.Exists(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(aside));
        }
        else
        {
            File.Move(PathOf(name), PathOf(aside));
        }

        return aside;
    }

    /// <summary>
    /// The file that a write of the path replaces: the one that a link leads to, through a chain of them, so that the link and the
    /// folder it leads to (a synced or backed-up one, say) both see the new file. A link to nothing stays one as well: the file is
    /// made where it leads, and the write fails if no folder stands there.
    /// </summary>
    private static string Destination(string path) =>
        FileKinds.Of(path) is FileKind.File && File.ResolveLinkTarget(path, returnFinalTarget: true) is { } target ? target.FullName : path;

    /// <summary>The path of a file that can be read, or of nothing, which the read then reports as missing.</summary>
    private string Readable(string name) => KindOf(name) is FileKind.Other
        ? throw new IOException($"{PathOf(name)} is a pipe or a device, not a file.")
        : PathOf(name);
}
