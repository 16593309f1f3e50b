/*
 * Moves objects between memory and stored forms: plain binary, XML and encrypted data. The public
 * readers and writers pass their work as a delegate to TryRead or TryWrite, and TryWrite itself
 * runs through TryRead, so errors are caught in one place. Loose files go through a DataFolder,
 * while the methods built on ReadBundled take their bytes from ResourceManager.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Lorpy.Data;

// The same forms, and plain images and XML, as loose files for tools and as assets of a bundle.
// A failure is logged, and answered with false or null.
public sealed partial class BinarySerialization
{
    /// <summary>The name that a text's key is made from: its file name without ".json" or ".txt".</summary>
    public static string GetSimplifiedName(string path)
    {
        // Only forward slashes separate folders here: "Data/Others.json" gives "Others".
        var name = path.Split('/')[^1];
        return name.Replace(name.Contains(".json") ? ".json" : ".txt", "");
    }

    public static bool BinarySerialize(string path, object obj) =>
        TryWrite($"无法转成二进制{obj.GetType().Name}", () => WriteFile(path, GetRawData(obj)));

    public static T? BinaryDeserialize<T>(string path)
        where T : class => ReadBundled(path, GraphReader.Read<T>);

    public static bool XMLSerialize(string path, object obj) => TryWrite($"无法转成xml{path}", () =>
    {
        // Serialized into memory first, so that an object the serializer rejects leaves the file
        // at the path untouched.
        using var text = new MemoryStream();
        new XmlSerializer(obj.GetType()).Serialize(text, obj);
        WriteFile(path, text.ToArray());
    });

    public static object? XMLDeserialize(string path, Type type) =>
        TryRead($"XML无法转成二进制{path}", () => ReadXml(ReadFile(path), type));

    public static T? XMLDeserialize<T>(string path)
        where T : class => (T?)XMLDeserialize(path, typeof(T));

    /// <summary>
    /// Unlike XMLDeserialize, this takes the path of a bundled asset, not of a loose file.
    /// </summary>
    public static T? XMLDeserializeRunTime<T>(string path)
        where T : class => ReadBundled(path, bytes => (T?)ReadXml(bytes, typeof(T)));

    /// <summary>Writes a table's file, and a note of its digest into <paramref name="digestFolder"/>.</summary>
    public bool BinaryEncryptedSerialize(string path, ExcelBase table, string digestFolder) =>
        TryWrite($"无法转成二进制{table.GetType().Name}", () =>
        {
            // The digest below covers the encrypted bytes exactly as written, so the file can be
            // checked against its note without the key.
            var (cipherText, version) = (BinaryEncryptedSerialize(table), GameData.RunningVersion);
            WriteFile(path, cipherText);
            new DataFolder(digestFolder).WriteText(
                $"{table.GetType().Name}v{version}.txt",
                $"sha256:{DataCheck.Sha256String(cipherText)}\nversion:{version}");
        });

    /// <summary>
    /// The key name comes from the source path, not the target, so the text must later be decrypted
    /// under the source's simplified name. The source is read as UTF-8.
    /// </summary>
    public bool TextToBinary(string path, string targetPath) => TryWrite(
        "text to Binary Error",
        () => WriteFile(targetPath, EncryptText(Encoding.UTF8.GetString(ReadFile(path)), GetSimplifiedName(path))));

    /// <summary>
    /// GetFullPath lets a bare file name resolve against the working directory; GetDirectoryName
    /// alone would give an empty folder for it.
    /// </summary>
    private static DataFolder FolderOf(string path) => new(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private static byte[] ReadFile(string path) => FolderOf(path).ReadBytes(Path.GetFileName(path));

    private static void WriteFile(string path, byte[] bytes) => FolderOf(path).WriteBytes(Path.GetFileName(path), bytes);

    /// <summary>A document type is refused: its entities could read other files, or swell without bound.</summary>
    private static object? ReadXml(byte[] bytes, Type type)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
        return new XmlSerializer(type).Deserialize(reader);
    }

    private static T? ReadBundled<T>(string path, Func<byte[], T?> read)
        where T : class => TryRead(path, () =>
    {
        // FileNotFoundException is an IOException, so a missing asset passes the filter in TryRead
        // and is logged like a failed read.
        var bytes = ResourceManager.Instance.LoadResource<byte[]>(path) ?? throw new FileNotFoundException("There is no such asset.");
        // Released before parsing, so the asset is let go even when read throws.
        ResourceManager.Instance.ReleaseResource(path, destroyObj: true);
        return read(bytes);
    });

    private static bool TryWrite(string failure, Action write) => TryRead(failure, () =>
    {
        write();
        return true;
    });

    /// <summary>
    /// On failure the default is null for a class and false for bool, which is how TryWrite reports
    /// a failed write. Only the listed kinds of exception are turned into that answer; others, such
    /// as ArgumentException, reach the caller.
    /// </summary>
    private static T? TryRead<T>(string failure, Func<T?> read)
    {
        try
        {
            return read();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException or XmlException)
        {
            Log.Warning($"{failure},{error.Message}");
            return default;
        }
    }
}
