using System.Text.Json;
using System.Text.Json.Nodes;
using Lorpy.App;
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>Checks and encrypts the JSON files. It runs after the tables, whose rows they name.</summary>
public sealed class JsonStep(BinarySerialization cipher) : IContentStep
{
    public void Run(BuildContext build)
    {
        foreach (var name in ConfigManager.jsonDataNames)
        {
            var found = build.Files("json", $"/{name}.json").SingleOrDefault();
            var file = found ?? new SourceFile($"json/{name}.json", "{}"u8.ToArray());
            var at = new Origin(build, file, 0);
            at.Exists(found is not null, "such file");
            try
            {
                var json = JsonNode.Parse(file.Text, documentOptions: new() { AllowDuplicateProperties = false });
                at.Require(json is JsonObject, "the file must hold one object");
                Check(json, "", at);
                build.Add(file, new Asset(new AssetKey(AssetKind.Data, name), cipher.EncryptText(file.Text, name)));
            }
            catch (JsonException fault)
            {
                build.Error(file, (int)(fault.LineNumber ?? -1) + 1, fault.Message);
            }
        }
    }

    /// <summary>Follows the references of every object below a node; <paramref name="owner"/> is the key it stands under.</summary>
    private static void Check(JsonNode? node, string owner, Origin at)
    {
        if (node is JsonArray items)
        {
            items.ToList().ForEach(item => Check(item, owner, at));
        }

        foreach (var (key, value) in node as JsonObject ?? [])
        {
            switch (key)
            {
                case var _ when value is not JsonValue:
                    Check(value, key, at);
                    break;
                case "lorpy":
                case "id" when owner is "lorpys" or "specialLorpys":
                    at.Unit(node.GetInt(key));
                    break;
                case "item":
                case "id" when node!["item"] is null && node["lorpy"] is null:
                    at.Item(node.GetInt(key));
                    break;
                case "image":
                    at.Sprite(node.GetString(key));
                    break;
            }
        }
    }
}
