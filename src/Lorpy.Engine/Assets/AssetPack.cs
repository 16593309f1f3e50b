using Microsoft.Win32.SafeHandles;

namespace Lorpy.Engine;

/// <summary>A file of assets: an index, read when the pack is opened, followed by the bytes, read on demand.</summary>
public sealed class AssetPack : IDisposable
{
    public const string FileName = "content.pack";

    private const int Magic = 0x314B504C;

    private readonly Dictionary<AssetKey, Entry> _entries = [];
    private readonly FileStream _stream;
    private readonly SafeFileHandle _file;
    private readonly long _bytesStart;

    /// <exception cref="IOException">The file is missing, cut short or not a pack; the message says which.</exception>
    public AssetPack(string path)
    {
        try
        {
            _stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new FileNotFoundException($"{path} is missing.", path, error);
        }

        try
        {
            // A pack cut short is found here rather than at the first asset past the cut, in the middle of play.
            var length = ReadIndex(path);
            _bytesStart = _stream.Position;
            if (_bytesStart + length > _stream.Length)
            {
                throw new EndOfStreamException();
            }
        }
        catch (IOException error)
        {
            _stream.Dispose();
            throw error is EndOfStreamException ? new IOException($"{path} is cut short.", error) : error;
        }

        _file = _stream.SafeFileHandle;
    }

    public IEnumerable<AssetKey> Keys => _entries.Keys;

    /// <summary>Writes a pack through a temporary file, so that a reader never meets half of one.</summary>
    public static void Write(string path, IReadOnlyCollection<Asset> assets)
    {
        var temporary = path + ".tmp";
        using (var writer = new BinaryWriter(File.Create(temporary)))
        {
            writer.Write(Magic);
            writer.Write(assets.Count);
            foreach (var asset in assets)
            {
                writer.Write((byte)asset.Key.Kind);
                writer.Write(asset.Key.Address);
                writer.Write(asset.Key.Label);
                writer.Write(asset.Header);
                writer.Write(asset.Bytes.Length);
            }

            foreach (var asset in assets)
            {
                writer.Write(asset.Bytes);
            }
        }

        File.Move(temporary, path, overwrite: true);
    }

    public bool Contains(AssetKey key) => _entries.ContainsKey(key);

    public string? Header(AssetKey key) => _entries.TryGetValue(key, out var entry) ? entry.Header : null;

    /// <summary>Reads an asset from disk; null when the pack has none of that key. Safe on any thread.</summary>
    public Asset? Read(AssetKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        var bytes = new byte[entry.Length];
        for (var done = 0; done < bytes.Length;)
        {
            var read = RandomAccess.Read(_file, bytes.AsSpan(done), _bytesStart + entry.Offset + done);
            done += read > 0 ? read : throw new EndOfStreamException($"The asset pack ends inside {key}.");
        }

        return new Asset(key, bytes, entry.Header);
    }

    public void Dispose() => _stream.Dispose();

    /// <summary>Answers how many bytes of assets the index names.</summary>
    private long ReadIndex(string path)
    {
        var reader = new BinaryReader(_stream);
        if (reader.ReadInt32() != Magic)
        {
            throw new IOException($"{path} is not an asset pack.");
        }

        long offset = 0;
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var key = new AssetKey((AssetKind)reader.ReadByte(), reader.ReadString(), reader.ReadString());
            var entry = new Entry(reader.ReadString(), offset, reader.ReadInt32());
            _entries[key] = entry;
            offset += entry.Length;
        }

        return offset;
    }

    private readonly record struct Entry(string Header, long Offset, int Length);
}
