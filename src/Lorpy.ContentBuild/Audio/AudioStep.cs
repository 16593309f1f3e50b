/*
 * Reads the instruments once, then turns each score into a WAV asset by parsing it and rendering
 * its notes. The scores are converted in parallel and share one set of instruments, which must
 * therefore only be read.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Lorpy.ContentBuild;

/// <summary>Synthesises every score under audio/ with the instruments defined beside them.</summary>
public sealed class AudioStep : IContentStep
{
    public void Run(BuildContext build)
    {
        if (build.Files("audio", "instruments.yaml") is not [var file] || ReadInstruments(build, file) is not { } instruments)
        {
            return;
        }

        // The cache key otherwise covers only the score's own path and hash, so the recipe adds
        // the hash of the instruments: editing one rebuilds all the scores.
        build.AddCached(build.Files("audio", ".score"), $"audio 1 {file.Hash}", score =>
        {
            var clip = Synthesiser.Render(score.Name, ScoreParser.Parse(score.Text, instruments));
            return [new Asset(new AssetKey(AssetKind.Audio, score.Name, ""), clip.ToWav())];
        });
    }

    private static Dictionary<string, Instrument>? ReadInstruments(BuildContext build, SourceFile file)
    {
        try
        {
            var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
            return reader.Deserialize<Dictionary<string, Instrument>>(file.Text);
        }
        catch (YamlException error)
        {
            build.Error(file, (int)error.Start.Line, error.Message);
            return null;
        }
    }
}
