using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Lorpy.ContentBuild;

/// <summary>Keeps the results of slow work between builds, one small pack for each distinct input.</summary>
public sealed class BuildCache(string directory)
{
    private readonly ConcurrentDictionary<string, bool> _used = [];

    public IReadOnlyList<Asset> GetOrBuild(string input, Func<IEnumerable<Asset>> build)
    {
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));
        var path = Path.Combine(directory, name);
        _used[name] = true;
        if (TryRead(path) is { } cached)
        {
            return cached;
        }

        var assets = build().ToList();
        Directory.CreateDirectory(directory);
        AssetPack.Write(path, assets);
        return assets;
    }

    /// <summary>Deletes what this build did not ask for.</summary>
    public void RemoveStale()
    {
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory) : [];
        foreach (var file in files.Where(file => !_used.ContainsKey(Path.GetFileName(file))))
        {
            File.Delete(file);
        }
    }

    private static List<Asset>? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var pack = new AssetPack(path);
            return [.. pack.Keys.Select(key => pack.Read(key)!)];
        }
        catch (IOException)
        {
            // A damaged entry is simply built again.
            return null;
        }
    }
}
