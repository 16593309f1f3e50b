namespace Lorpy.Tests;

/// <summary>The settings file of the build with one value changed or left out, as a player might leave it.</summary>
public static class SettingsFile
{
    /// <param name="key">Such as "Ads:GameId".</param>
    /// <param name="json">The new value, written as JSON.</param>
    public static void WriteChanged(string path, string key, string json) =>
        Write(path, key, (group, name) => group[name] = JsonNode.Parse(json));

    /// <summary>The settings file of the build with one key left out.</summary>
    public static void WriteWithout(string path, string key) => Write(path, key, (group, name) => group.AsObject().Remove(name));

    private static void Write(string path, string key, Action<JsonNode, string> change)
    {
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName)))!;
        var names = key.Split(':');
        change(names[..^1].Aggregate(settings, (node, name) => node[name]!), names[^1]);
        File.WriteAllText(path, settings.ToJsonString());
    }
}
