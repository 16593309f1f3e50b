using System.Security.Cryptography;
using System.Text;

namespace Lorpy.ContentBuild;

/// <summary>A file under the content folder. Its path is relative to that folder, with forward slashes.</summary>
public sealed class SourceFile(string path, byte[] bytes)
{
    public string Path { get; } = path;

    public byte[] Bytes { get; } = bytes;

    public string Hash { get; } = Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The file name without its extension, which is the address of what is built from it.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The name of the folder that holds the file.</summary>
    public string Folder => Path.Split('/') is [.., var folder, _] ? folder : "";

    /// <summary>The language label when the file lies in a language's folder, else the empty label.</summary>
    public string Label => Languages.Labels.Contains(Folder) ? Folder : "";

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
