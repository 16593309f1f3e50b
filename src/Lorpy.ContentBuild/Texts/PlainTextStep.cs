namespace Lorpy.ContentBuild;

/// <summary>Packs the files of text/ as they are. One in a language's folder gets that label and must exist in every language.</summary>
public sealed class PlainTextStep : IContentStep
{
    public void Run(BuildContext build)
    {
        var files = build.Files("text");
        foreach (var file in files)
        {
            build.Add(file, Asset.FromText(new AssetKey(AssetKind.Data, file.Name, file.Label), file.Text));
        }

        foreach (var file in files.Where(file => file.Label.Length > 0))
        {
            foreach (var label in Languages.Labels.Where(label => !build.Has(AssetKind.Data, file.Name, label)))
            {
                build.Error(file, 0, $"\"{file.Name}\" has no {label} version");
            }
        }
    }
}
