namespace Lorpy.Server;

/// <summary>One text in both languages.</summary>
internal sealed record Wording(string En, string Zh)
{
    public string For(ApiCall call) => call.OptionalText("language") == "zh" ? Zh : En;
}
