namespace Lorpy.ContentBuild;

/// <summary>The languages that every text must exist in.</summary>
public static class Languages
{
    public static IReadOnlyList<string> Labels { get; } = ["English", "Chinese"];
}
