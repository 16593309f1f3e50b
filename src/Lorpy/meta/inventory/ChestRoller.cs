/*
 * Rolls "count" times against the pool and returns what was won, granting nothing itself; a roll
 * may win nothing, so the list can be shorter than the count or empty.
 */
namespace Lorpy.Meta;

/// <summary>Draws rewards from a chest's pool, whose chances are cumulative percent thresholds.</summary>
public static class ChestRoller
{
    public static List<GameReward> Roll(JsonNode chest, IEnumerable<UnitRow> units, RandomGenerator random)
    {
        var pool = chest["pool"]?.AsArray().OfType<JsonObject>()
            .Where(entry => entry.ContainsKey("item") || entry.ContainsKey("lorpy-gift"));
        List<GameReward> rewards = [];
        for (var rolls = (int?)chest["count"] ?? 0; rolls > 0; rolls--)
        {
            var roll = random.Range(0, 100);
            // The first entry whose threshold exceeds the roll wins, so the pool must be in
            // ascending order. With thresholds 30 and 80, a roll of 29 takes the first, 30 the
            // second, and 80 nothing.
            if (pool?.FirstOrDefault(entry => roll < (int?)entry["chance"]) is not { } winner)
            {
                continue;
            }

            var count = random.Range((int)winner["min"]!, (int)winner["max"]! + 1);
            if (((int?)winner["item"] ?? PickGift((string?)winner["lorpy-gift"], units, random)) is { } itemId)
            {
                rewards.Add(new GameReward(RewardType.Item, itemId, count));
            }
        }

        return rewards;
    }

    private static int? PickGift(string? rarityName, IEnumerable<UnitRow> units, RandomGenerator random)
    {
        if (!Enum.TryParse<UnitRarity>(rarityName, ignoreCase: true, out var rarity))
        {
            return null;
        }

        // Distinct gives each gift item an equal chance, however many units share it.
        List<int> gifts = [.. units.Where(unit => unit.rarity == rarity).Select(unit => unit.relatedItem).Distinct()];
        return gifts.Count > 0 ? random.Pick(gifts) : null;
    }
}
