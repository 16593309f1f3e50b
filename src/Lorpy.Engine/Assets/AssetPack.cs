using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Lorpy.Engine;

/// <summary>
/// A file of assets: an index, read when the pack is opened, followed by the bytes, read on demand. The index holds a checksum of
/// each asset, so that a damaged one is refused by name when it is read rather than handed on to fail somewhere else.
/// </summary>
public sealed class AssetPack : IDisposable
{
    public const string FileName = "content.pack";

    /// <summary>"LPK2": the form that keeps a checksum of the index and of each asset.</summary>
    private const int Magic = 0x324B504C;

    private readonly Dictionary<AssetKey, Entry> _entries = [];
    private readonly FileStream _stream;
    private readonly SafeFileHandle _file;
    private readonly long _bytesStart;
    private readonly string _path;

    /// <exception cref="IOException">The file is missing, cut short, damaged in its index or not a pack; the message says which.</exception>
    /// <exception cref="UnauthorizedAccessException">The user who plays may not read the file.</exception>
    public AssetPack(string path)
    {
        _path = path;
        try
        {
            _stream = FileKinds.Of(path) switch
            {
                FileKind.Folder => throw new IOException($"{path} is a folder, not the game's pack."),
                FileKind.Other => throw new IOException($"{path} is a pipe or a device, not the game's pack."),
                _ => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete),
            };
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new FileNotFoundException($"{path} is missing.", path, error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new UnauthorizedAccessException($"The game is not allowed to open {path}.", error);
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

    /// <summary>Changes whenever the form of the file does, so that a build knows to write its pack again.</summary>
    public static string Format => $"{Magic:X8}";

    public IEnumerable<AssetKey> Keys => _entries.Keys;

    /// <summary>Writes a pack through a temporary file, so that a reader never meets half of one.</summary>
    public static void Write(string path, IReadOnlyCollection<Asset> assets)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            var index = new MemoryStream();
            using (var entries = new BinaryWriter(index, Encoding.UTF8, leaveOpen: true))
            {
                entries.Write(assets.Count);
                foreach (var asset in assets)
                {
                    entries.Write((byte)asset.Key.Kind);
                    entries.Write(asset.Key.Address);
                    entries.Write(asset.Key.Label);
                    entries.Write(asset.Header);
                    entries.Write(asset.Bytes.Length);
                    entries.Write(SHA256.HashData(asset.Bytes));
                }
            }

            using var writer = new BinaryWriter(file);
            writer.Write(Magic);
            writer.Write((int)index.Length);
            writer.Write(index.GetBuffer(), 0, (int)index.Length);
            writer.Write(SHA256.HashData(index.GetBuffer().AsSpan(0, (int)index.Length)));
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
    /// <exception cref="DamagedAssetException">The asset is not as it was written, or cannot be read.</exception>
    public Asset? Read(AssetKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            return null;
        }

        var bytes = new byte[entry.Length];
        try
        {
            for (var done = 0; done < bytes.Length;)
            {
                var read = RandomAccess.Read(_file, bytes.AsSpan(done), _bytesStart + entry.Offset + done);
                done += read > 0 ? read : throw new EndOfStreamException();
            }
        }
        catch (IOException error)
        {
            throw new DamagedAssetException(_path, key, error);
        }

        return SHA256.HashData(bytes).AsSpan().SequenceEqual(entry.Checksum)
            ? new Asset(key, bytes, entry.Header)
            : throw new DamagedAssetException(_path, key);
    }

    public void Dispose() => _stream.Dispose();

    /// <summary>Answers how many bytes of assets the index names.</summary>
    private long ReadIndex(string path)
    {
        var file = new BinaryReader(_stream);
        if (file.ReadInt32() != Magic)
        {
            throw new IOException($"{path} is not an asset pack.");
        }

        var length = file.ReadInt32();
        if (length < 0 || length > _stream.Length - _stream.Position)
        {
            throw new EndOfStreamException();
        }

        var index = file.ReadBytes(length);
        var checksum = file.ReadBytes(SHA256.HashSizeInBytes);
        if (checksum.Length < SHA256.HashSizeInBytes)
        {
            throw new EndOfStreamException();
        }

        if (!SHA256.HashData(index).AsSpan().SequenceEqual(checksum))
        {
            throw new IOException($"{path} is damaged in its index.");
        }

        var reader = new BinaryReader(new MemoryStream(index));
        long offset = 0;
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var key = new AssetKey((AssetKind)reader.ReadByte(), reader.ReadString(), reader.ReadString());
            var entry = new Entry(reader.ReadString(), offset, reader.ReadInt32(), reader.ReadBytes(SHA256.HashSizeInBytes));
            _entries[key] = entry;
            offset += entry.Length;
        }

        return offset;
    }

    private readonly record struct Entry(string Header, long Offset, int Length, byte[] Checksum);
}
