namespace Lorpy.App;

/// <summary>One entry of the bundle catalogue: where the asset of a path is kept.</summary>
public sealed class ABBase : IColumnRecord
{
    public string path { get; set; } = "";

    public uint crc => Crc32.GetCrc32(path);

    public string abName { get; set; } = "";

    public string assetName { get; set; } = "";

    public List<string> dependencies { get; set; } = [];
}
