using System.Security.Cryptography;
using System.Text;

namespace Lorpy.ContentBuild;

/// <summary>Runs the steps over a content folder and writes the pack, unless nothing changed since the last good build.</summary>
public sealed class ContentBuilder(string contentDirectory, string outputDirectory, IReadOnlyList<IContentStep> steps)
{
    public string PackPath => Path.Combine(outputDirectory, AssetPack.FileName);

    private string StampPath => Path.Combine(outputDirectory, "stamp");

    /// <summary>Answers whether the pack is now up to date; the problems found go to the log.</summary>
    public bool Build(TextWriter log)
    {
        Directory.CreateDirectory(outputDirectory);
        var sources = ReadSources();
        var inputs = Fingerprint(sources);
        var stamp = File.Exists(StampPath) && File.Exists(PackPath) ? File.ReadAllLines(StampPath) : [];
        if (stamp is [var lastInputs, _] && lastInputs == inputs)
        {
            return true;
        }

        var cache = new BuildCache(Path.Combine(outputDirectory, "cache"));
        var build = new BuildContext(sources, cache);
        foreach (var step in steps)
        {
            step.Run(build);
        }

        var problems = build.Diagnostics;
        foreach (var problem in problems)
        {
            log.WriteLine(problem.Format(contentDirectory));
        }

        if (problems.Count > 0)
        {
            return false;
        }

        // An unchanged pack keeps its date, and so is not copied to every output folder again.
        var assets = build.Output;
        var outputs = Fingerprint(assets);
        if (stamp is not [_, var lastOutputs] || lastOutputs != outputs)
        {
            File.Delete(StampPath);
            AssetPack.Write(PackPath, assets);
        }

        cache.RemoveStale();
        File.WriteAllLines(StampPath, [inputs, outputs]);
        return true;
    }

    public IReadOnlyList<SourceFile> ReadSources() =>
    [
        .. Directory.EnumerateFiles(contentDirectory, "*", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetRelativePath(contentDirectory, path).Replace('\\', '/'), File.ReadAllBytes(path)))
            .OrderBy(file => file.Path, StringComparer.Ordinal),
    ];

    /// <summary>The form of the pack counts too, so that a pack of an older form is written again even when its assets are the same.</summary>
    private static string Fingerprint(IReadOnlyList<Asset> assets)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(AssetPack.Format));
        foreach (var asset in assets)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"{asset.Key} {asset.Header} {asset.Bytes.Length}"));
            hash.AppendData(asset.Bytes);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>The tool and its settings count as inputs too: the game's own code encodes and checks the tables.</summary>
    private static string Fingerprint(IReadOnlyList<SourceFile> sources)
    {
        var tool = Directory.GetFiles(AppContext.BaseDirectory, "Lorpy*.dll")
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, "appsettings*.json"))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceFile(Path.GetFileName(path), File.ReadAllBytes(path)));
        var settings = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(name => name.StartsWith("LORPY_", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => $"{name}={Environment.GetEnvironmentVariable(name)}");
        var lines = tool.Concat(sources).Select(file => $"{file.Path} {file.Hash}").Concat(settings);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }
}
