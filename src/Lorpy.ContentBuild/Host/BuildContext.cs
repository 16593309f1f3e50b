using System.Collections.Concurrent;

namespace Lorpy.ContentBuild;

/// <summary>What the steps of one build share: the sources, the assets made so far and the problems found. Safe on any thread.</summary>
public sealed class BuildContext(IReadOnlyList<SourceFile> sources, BuildCache? cache = null)
{
    private readonly ConcurrentDictionary<AssetKey, (Asset Asset, SourceFile Source)> _assets = [];
    private readonly ConcurrentQueue<Diagnostic> _diagnostics = [];

    /// <summary>Every key of the string tables.</summary>
    public HashSet<string> StringKeys { get; } = [];

    /// <summary>The assets in a fixed order, however the work was scheduled.</summary>
    public IReadOnlyList<Asset> Output =>
        [.. _assets.Values.Select(entry => entry.Asset).OrderBy(asset => asset.Key.ToString(), StringComparer.Ordinal)];

    public IReadOnlyList<Diagnostic> Diagnostics =>
        [.. _diagnostics.Distinct().OrderBy(problem => problem.Path, StringComparer.Ordinal).ThenBy(problem => problem.Row)];

    /// <summary>The sources at any depth below a folder whose names end in the extension, in path order.</summary>
    public IReadOnlyList<SourceFile> Files(string folder, string extension = "") =>
    [
        .. sources.Where(file =>
            file.Path.StartsWith(folder + "/", StringComparison.Ordinal) && file.Path.EndsWith(extension, StringComparison.Ordinal)),
    ];

    public void Add(SourceFile source, Asset asset)
    {
        if (!_assets.TryAdd(asset.Key, (asset, source)))
        {
            Error(source, 0, $"{asset.Key} is also made from {_assets[asset.Key].Source.Path}");
        }
    }

    /// <summary>
    /// Builds each file in parallel, or takes its assets from the cache when neither it nor the recipe changed. The recipe stands
    /// for everything else the result depends on: give it a version, and raise that when the conversion changes.
    /// </summary>
    public void AddCached(IEnumerable<SourceFile> files, string recipe, Func<SourceFile, IEnumerable<Asset>> convert) =>
        Parallel.ForEach(Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering), file =>
        {
            try
            {
                var assets = cache?.GetOrBuild($"{recipe}\n{file.Path}\n{file.Hash}", () => convert(file)) ?? convert(file);
                foreach (var asset in assets)
                {
                    Add(file, asset);
                }
            }
            catch (ContentException fault)
            {
                Error(file, fault.Row, fault.Message);
            }
        });

    public bool Has(AssetKind kind, string address, string label = "") => _assets.ContainsKey(new AssetKey(kind, address, label));

    public Asset? Find(AssetKind kind, string address, string label = "") =>
        _assets.TryGetValue(new AssetKey(kind, address, label), out var entry) ? entry.Asset : null;

    /// <summary>Reports a fault, which fails the build.</summary>
    public void Error(SourceFile file, int row, string message) => _diagnostics.Enqueue(new Diagnostic(file.Path, row, message));
}
