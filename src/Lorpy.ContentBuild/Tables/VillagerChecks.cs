/*
 * Checks each NPC.json against the texts and events that the build already holds. The event table
 * must therefore be in the ConfigManager, and the small talk among the build's assets, before this
 * step runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lorpy.App;
using Lorpy.Data;
using Lorpy.Meta;

namespace Lorpy.ContentBuild;

/// <summary>Every villager has a name and small talk, and every event a villager to host it.</summary>
public sealed class VillagerChecks : IContentStep
{
    public void Run(BuildContext build)
    {
        foreach (var file in build.Files("text", "/NPC.json"))
        {
            try
            {
                // A root that is not an object counts as having no villagers, so each event is
                // then reported as lacking its host.
                Check(JsonNode.Parse(file.Text) as JsonObject ?? [], new Origin(build, file, 0));
            }
            catch (JsonException fault)
            {
                // The parser counts lines from zero: its 4 is reported as 5, and an unknown line
                // becomes 0.
                build.Error(file, (int)(fault.LineNumber ?? -1) + 1, fault.Message);
            }
        }
    }

    private static void Check(JsonObject villagers, Origin at)
    {
        foreach (var (_, villager) in villagers)
        {
            var talk = villager.GetString("dialog");
            at.Strings(villager.GetString("name"));
            at.Exists(Languages.Labels.All(label => at.Build.Has(AssetKind.Data, talk, label)), $"text \"{talk}\"");
            foreach (var file in at.Build.Files("text").Where(file => file.Name == talk))
            {
                // Text that parses to null counts as having no events and passes.
                var events = EventScriptParser.Parse(file.Text) ?? [];
                new Origin(at.Build, file, 0).Require(
                    !events.SelectMany(entity => entity.commands).OfType<EventCommandChoice>().Any(), "small talk asks nothing");
            }
        }

        foreach (var row in ConfigManager.Instance.GetAllEvents())
        {
            at.Exists(villagers.ContainsKey($"{row.targetNPC}"), $"villager {row.targetNPC} to host event {row.id}");
        }
    }
}
