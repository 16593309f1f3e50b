namespace Lorpy.Engine;

/// <summary>Names one asset. The label tells apart variants of an address, such as its languages.</summary>
public readonly record struct AssetKey(AssetKind Kind, string Address, string Label = "")
{
    public override string ToString() => Label.Length == 0 ? $"{Kind} \"{Address}\"" : $"{Kind} \"{Address}\" ({Label})";
}
