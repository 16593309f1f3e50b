/*
 * Puts each event script into the build encrypted, after checking that it lies in a language's
 * folder and has a version for every label.
 */
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>Encrypts the event scripts, each of which must exist in every language.</summary>
public sealed class ScriptsStep(BinarySerialization cipher) : IContentStep
{
    public void Run(BuildContext build)
    {
        var scripts = build.Files("scripts");
        foreach (var file in scripts)
        {
            var at = new Origin(build, file, 0);
            at.Require(file.Label.Length > 0, "a script belongs in a language's folder");
            foreach (var label in Languages.Labels)
            {
                // Versions are matched by file name, and the file itself counts for its own label.
                at.Exists(scripts.Any(other => other.Name == file.Name && other.Label == label), $"{label} version of this script");
            }

            // The label in the key keeps versions with the same name apart.
            build.Add(file, new Asset(new AssetKey(AssetKind.Data, file.Name, file.Label), cipher.EncryptText(file.Text, file.Name)));
        }
    }
}
