/*
 * Carries a reward as a type, an id and a count, and turns the id into a configuration row only
 * when asked. NewReward is the checked way in for server JSON: the JSON constructor parses the
 * fields, then the lookups test whether the tables know the id. The lookups and ToString all
 * branch on the type, so a new RewardType needs a case in each.
 */
namespace Lorpy.Data;

/// <summary>Something the player is given: items, a badge or a unit.</summary>
public class GameReward : BaseModel
{
    public GameReward(RewardType type, int bonusId, int count)
    {
        this.type = type;
        this.bonusId = bonusId;
        this.count = count;
    }

    /// <exception cref="FormatException">"type" names no kind of reward.</exception>
    public GameReward(JsonNode? json)
    {
        // Anything but a JSON object leaves the defaults: type Item, id 0 and count 0.
        if (json is not JsonObject fields)
        {
            return;
        }

        var named = RewardType.Item;
        // TryParse also accepts digits, so "7" parses although no member has that value; IsDefined
        // turns it away. Without a "type" the kind stays Item.
        if (fields["type"]?.ToString() is { } text && !(Enum.TryParse(text, out named) && Enum.IsDefined(named)))
        {
            throw new FormatException($"Unknown reward type \"{text}\".");
        }

        // The first key present among "id", "lorpy" and "item" sets both kind and id: {"lorpy": 3,
        // "count": 1} becomes Lorpy 3, count 1.
        count = fields.GetInt("count");
        (type, bonusId) = fields.ContainsKey("id") ? (RewardType.Item, fields.GetInt("id"))
            : fields.ContainsKey("lorpy") ? (RewardType.Lorpy, fields.GetInt("lorpy"))
            : fields.ContainsKey("item") ? (RewardType.Item, fields.GetInt("item"))
            : (named, 0);
    }

    protected GameReward(ObjectEntries info)
        : base(info)
    {
        type = info.Get<RewardType>("type");
        count = info.Get<int>("count");
        bonusId = info.Get<int>("bonusId");
    }

    public RewardType type { get; set; }

    /// <summary>An item, badge or unit id, by <see cref="type"/>.</summary>
    public int bonusId { get; set; }

    public int count { get; set; }

    /// <summary>Reads a reward sent by the server; null for none, and for one that this version of the game cannot grant.</summary>
    public static GameReward? NewReward(JsonNode? json)
    {
        if (json is null)
        {
            return null;
        }

        try
        {
            var reward = new GameReward(json);
            // Each lookup answers null for a type it does not serve, so a row from any of them
            // proves that the table for this type has the id.
            if ((reward.GetUnitConfig() ?? reward.GetBadgeConfig() ?? (ConfigRow?)reward.GetItemConfig()) is not null)
            {
                return reward;
            }

            Log.Warning($"Skipped a reward: there is no {reward.type} {reward.bonusId}.");
        }
        catch (FormatException error)
        {
            Log.Warning($"Skipped a reward: {error.Message}");
        }

        return null;
    }

    /// <summary>
    /// A unit is wrapped as an item row, while LorpyToItem gives null here; ToString reaches its
    /// related item through the unit.
    /// </summary>
    public ItemRow? GetItemConfig() => type switch
    {
        RewardType.Item => ConfigManager.Instance.GetItem(bonusId),
        RewardType.Lorpy when GetUnitConfig() is { } unit => new ItemUnitRow(unit),
        _ => null,
    };

    public BadgeRow? GetBadgeConfig() => type == RewardType.Badge ? ConfigManager.Instance.GetBadge(bonusId) : null;

    public UnitRow? GetUnitConfig() => type is RewardType.Lorpy or RewardType.LorpyToItem ? ConfigManager.Instance.GetUnit(bonusId) : null;

    public override string ToString() => type switch
    {
        RewardType.Item => Counted(GetItemConfig()?.name),
        RewardType.Badge => Counted(GetBadgeConfig()?.name),
        RewardType.Lorpy => $"Hello, {GetUnitConfig()?.name.Localization()}",
        RewardType.LorpyToItem => Counted(GetUnitConfig()?.GetRelatedItemRow()?.name),
        _ => "Reward",
    };

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("type", type);
        info.Add("count", count);
        info.Add("bonusId", bonusId);
    }

    /// <summary>
    /// A missing name prints as nothing, leaving " + 5" for a count of 5.
    /// </summary>
    private string Counted(string? nameKey) => $"{nameKey?.Localization()} + {count}";
}
