namespace Lorpy.Meta;

/// <summary>Lets a range of stages drop an extra item, a limited number of times.</summary>
public sealed class ExtraItemsPromotion : Promotion
{
    public DropGameReward reward { get; private set; } = null!;

    /// <summary>In percent.</summary>
    public int chance { get; private set; }

    public int startStage { get; private set; } = Constants.MaxStages;

    public int endStage { get; private set; } = Constants.MaxStages;

    public int maxCount { get; private set; }

    protected override void InitEventContent(JsonObject content)
    {
        reward = new DropGameReward(RewardType.Item, content.GetInt("item"), content.GetInt("count"));
        chance = content.GetInt("chance");
        startStage = content.GetInt("startStage");
        endStage = content.GetInt("endStage");
        maxCount = content.GetInt("maxCount");
    }
}
