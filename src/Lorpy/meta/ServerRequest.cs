namespace Lorpy.Meta;

/// <summary>Request bodies that several systems send.</summary>
public static class ServerRequest
{
    /// <summary>Asks, as the logged-in player, for something written in their language.</summary>
    public static JsonObject Localized() => new()
    {
        ["token"] = GameData.player.token,
        ["language"] = LxLocalizable.language == GameLanguage.ChineseSimplified ? "zh" : "en",
    };
}
