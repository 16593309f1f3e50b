namespace Lorpy.Meta;

/// <summary>Tiers of rewards for carrots bought with real money.</summary>
public sealed class PurchaseBonusPromotion : Promotion
{
    public List<GameReward> rewards { get; } = [];

    public List<int> requiredCarrots { get; } = [];

    /// <summary>A tier whose reward this version cannot grant is left out, together with its price.</summary>
    protected override void InitEventContent(JsonObject content)
    {
        var prices = (content["carrots"] as JsonArray ?? []).Select(JsonParserHelper.ToInt);
        foreach (var (json, price) in content.GetObjects("rewards").Zip(prices))
        {
            if (GameReward.NewReward(json) is { } reward)
            {
                rewards.Add(reward);
                requiredCarrots.Add(price);
            }
        }
    }
}
