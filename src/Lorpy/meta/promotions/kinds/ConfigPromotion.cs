namespace Lorpy.Meta;

/// <summary>Not shown to the player: carries the pools of the premium lucky draw.</summary>
public sealed class ConfigPromotion : Promotion
{
    public JsonObject jsonData { get; private set; } = [];

    protected override void InitEventContent(JsonObject content) => jsonData = content["config"] as JsonObject ?? [];
}
