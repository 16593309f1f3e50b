namespace Lorpy.Tests;

/// <summary>The settings file of the build with one value changed, as a player might leave it.</summary>
public static class SettingsFile
{
    /// <param name="key">Such as "Ads:GameId".</param>
    /// <param name="json">The new value, written as JSON.</param>
    public static void WriteChanged(string path, string key, string json)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName)))!;
        var names = key.Split(':');
        names[..^1].Aggregate(settings, (node, name) => node[name]!)[names[^1]] = JsonNode.Parse(json);
        File.WriteAllText(path, settings.ToJsonString());
    }
}
