namespace Lorpy.App;

/// <summary>One asset of the catalogue, with what is loaded of it and how many hold it.</summary>
public sealed class ResourceItem(ABBase entry)
{
    public uint crc { get; } = entry.crc;

    public string assetName => entry.assetName;

    public string assetBundleName => entry.abName;

    public List<string> dependencies => entry.dependencies;

    public AssetBundle? assetBundle { get; set; }

    public object? obj { get; set; }

    public float lastUsedTime { get; set; }

    /// <summary>Whether clearing the cache may drop it.</summary>
    public bool shouldClear { get; set; } = true;

    public int refCount
    {
        get;
        set
        {
            field = value;
            if (value < 0)
            {
                Log.Warning($"引用计数小于0:{(obj is null ? "name is null" : assetName)}");
            }
        }
    }
}
