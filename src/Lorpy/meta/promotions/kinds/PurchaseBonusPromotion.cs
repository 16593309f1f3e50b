namespace Lorpy.Meta;

/// <summary>Tiers of rewards for carrots bought with real money.</summary>
public sealed class PurchaseBonusPromotion : Promotion
{
    public List<GameReward> rewards { get; } = [];

    public List<int> requiredCarrots { get; } = [];

    protected override void InitEventContent(JsonObject content)
    {
        rewards.AddRange(content.GetObjects("rewards").Select(json => new GameReward(json)));
        requiredCarrots.AddRange((content["carrots"] as JsonArray ?? []).Select(JsonParserHelper.ToInt));
    }
}
