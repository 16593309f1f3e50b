namespace Lorpy.App;

/// <summary>An open bundle and the number of assets that need it.</summary>
public sealed class AssetBundleItem
{
    public AssetBundle? assetBundle { get; set; }

    public int refCount { get; set; }

    public void Reset() => (assetBundle, refCount) = (null, 0);
}
