/*
 * Goes through the JSON names that the game's configuration lists, validates each file and adds it
 * encrypted to the build. CheckOutline tests what must stand at the top level, and Check walks the
 * whole tree to resolve ids and images. The ids are looked up in ConfigManager, so the tables must
 * be loaded before this step runs. Broken rules are reported without stopping the walk, while a
 * syntax error ends the work on that file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lorpy.App;
using Lorpy.Data;
using Lorpy.Store;

namespace Lorpy.ContentBuild;

/// <summary>Checks and encrypts the JSON files. It runs after the tables, whose rows they name.</summary>
public sealed class JsonStep(BinarySerialization cipher) : IContentStep
{
    /// <summary>The lists that the game reads without asking whether they are there.</summary>
    private static readonly Dictionary<string, string[]> RequiredLists = new()
    {
        ["Products"] = ["iap", "carrots", "currency", "items", "limitedItems", "busStoreItems"],
        ["DrawPool"] = ["lorpys", "specialLorpys", "items"],
        ["Season"] = ["free", "pass"],
    };

    public void Run(BuildContext build)
    {
        foreach (var name in ConfigManager.jsonDataNames)
        {
            var found = build.Files("json", $"/{name}.json").SingleOrDefault();
            // A missing file is treated as an empty object, which gives the errors a path to point
            // at and lets the required lists be reported as well.
            var file = found ?? new SourceFile($"json/{name}.json", "{}"u8.ToArray());
            var at = new Origin(build, file, 0);
            at.Exists(found is not null, "such file");
            try
            {
                // A repeated key throws a JsonException here and is reported below like any syntax
                // error.
                var json = JsonNode.Parse(file.Text, documentOptions: new() { AllowDuplicateProperties = false });
                at.Require(json is JsonObject, "the file must hold one object");
                CheckOutline(name, json as JsonObject ?? [], at);
                Check(json, "", at);
                build.Add(file, new Asset(new AssetKey(AssetKind.Data, name), cipher.EncryptText(file.Text, name)));
            }
            catch (JsonException fault)
            {
                // LineNumber counts from 0, so 4 becomes row 5. When it is unknown, -1 + 1 gives
                // row 0, the file as a whole.
                build.Error(file, (int)(fault.LineNumber ?? -1) + 1, fault.Message);
            }
        }
    }

    private static void CheckOutline(string name, JsonObject json, Origin at)
    {
        // Names without an entry have no required lists.
        foreach (var list in RequiredLists.GetValueOrDefault(name, []))
        {
            at.Exists(json[list] is JsonArray, $"list \"{list}\"");
        }

        foreach (var id in (json["iap"] as JsonArray ?? []).Select(product => product.GetString("id")))
        {
            at.Exists(IAPManager.Definitions.Any(product => product.Id == id), $"billing product \"{id}\"");
        }

        if (name == "Chest")
        {
            // Entries are keyed by the item's id written as text, so a chest with id 12 needs the
            // key "12".
            foreach (var chest in ConfigManager.Instance.GetAllItems().Where(row => new Item(row).IsChest()))
            {
                at.Exists(json.ContainsKey($"{chest.id}"), $"entry for chest {chest.id}");
            }
        }
    }

    /// <summary>Follows the references of every object below a node; <paramref name="owner"/> is the key it stands under.</summary>
    private static void Check(JsonNode? node, string owner, Origin at)
    {
        if (node is JsonArray items)
        {
            // Items inherit the array's key as owner. In {"lorpys": [{"id": 7}]} the object is
            // thus checked under "lorpys", and 7 must be a unit.
            items.ToList().ForEach(item => Check(item, owner, at));
        }

        foreach (var (key, value) in node as JsonObject ?? [])
        {
            switch (key)
            {
                // Objects and arrays are walked under their own key, and a null ends the walk
                // there. The cases below see plain values only.
                case var _ when value is not JsonValue:
                    Check(value, key, at);
                    break;
                case "lorpy":
                case "id" when owner is "lorpys" or "specialLorpys":
                    at.Unit(node.GetInt(key));
                    break;
                case "item":
                // The guard belongs to "id" alone. An id counts as an item only when no "item" or
                // "lorpy" beside it holds the reference; otherwise it is left unchecked.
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
