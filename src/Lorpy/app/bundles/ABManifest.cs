namespace Lorpy.App;

/// <summary>The catalogue of every asset in every bundle.</summary>
public sealed class ABManifest : IColumnRecord
{
    public List<ABBase> abList { get; set; } = [];
}
