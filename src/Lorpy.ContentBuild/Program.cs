/*
 * Builds the content pack by running the steps in order, then optionally draws previews from the
 * finished pack. The exit code is 2 for wrong usage, 1 for a failed build or an unknown figure in
 * a strip, and 0 otherwise.
 */
using Lorpy.ContentBuild;
using Lorpy.Data;

const string Usage = """
    Run from the repository's root.
      (no options)        builds content/ into artifacts/content/content.pack
      --sheets [PREFIX]   also draws contact sheets of the sources under content/PREFIX into artifacts/screens/
      --strip FIGURE...   also draws their animations frame by frame there; FIGURE:ANIMATION picks one
    """;

// The paths are relative, so a missing content folder means the wrong working directory. "--strip"
// needs at least one figure, which DrawStrips relies on to name its file.
if (!Directory.Exists("content") || args is not ([] or ["--sheets"] or ["--sheets", _] or ["--strip", _, ..]))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var cipher = BinarySerialization.From(BuildSettings.Load());

// Later steps may refer to what earlier ones made.
IContentStep[] steps =
[
    new StringsStep(),
    new PlainTextStep(),
    new SpriteStep(),
    new FigureStep(),
    new AudioStep(),
    new ScriptsStep(cipher),
    new TablesStep(cipher),
    new ScriptChecks(),
    new VillagerChecks(),
    new JsonStep(cipher),
];

var builder = new ContentBuilder("content", Path.Combine("artifacts", "content"), steps);
if (!builder.Build(Console.Out))
{
    return 1;
}

// Previews look up art through Assets, so the new pack is mounted before they are drawn.
using var pack = new AssetPack(builder.PackPath);
Assets.Mount(pack);
var sheets = new ContactSheets(Path.Combine("artifacts", "screens"), Console.Out);
switch (args)
{
    case ["--sheets", .. var prefix]:
        sheets.DrawFolders(builder.ReadSources(), prefix.FirstOrDefault() ?? "");
        break;
    case ["--strip", .. var figures]:
        return sheets.DrawStrips(figures) ? 0 : 1;
}

return 0;
