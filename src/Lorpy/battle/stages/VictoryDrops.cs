namespace Lorpy.Battle;

/// <summary>Rolls what a won stage drops, from the unseeded generator, and spends the boosts that improve it.</summary>
public static class VictoryDrops
{
    private const int BadgeChance = 2;
    private const int MaterialChance = 25;

    // Of a drop's maximum, one share always comes and the rest is left to luck.
    private const float CertainShare = 0.6f;
    private const float LuckyShare = 0.4f;

    public static List<DropGameReward> Roll(Stage stage, BattleMode mode, List<Item> boosts)
    {
        var drops = stage.config.dropItems.Where(row => Percentile() <= row.chance).Select(row => RollDrop(row, boosts)).ToList();
        var dropsBadge = stage.CanDropBadge() && (Spend(boosts, ItemType.GuaranteedBadge) ?? Percentile() < BadgeChance);
        if (dropsBadge && stage.DropBadge() is { } badge)
        {
            drops.Add(badge);
        }

        if (Percentile() < MaterialChance && mode == BattleMode.Normal)
        {
            drops.Add(new DropGameReward(RewardType.Item, MaterialOfTheDay(), Platform.Random.Range(1, 3)));
        }

        return drops;
    }

    private static DropGameReward RollDrop(StageDropItemRow row, List<Item> boosts)
    {
        var count = Platform.Random.Range(0, (int)(row.max * LuckyShare)) + (int)(row.max * CertainShare);
        var doubled = row.itemId switch
        {
            ItemRow.CoinId => Spend(boosts, ItemType.DoubleCoins),
            ItemRow.XpId => Spend(boosts, ItemType.DoubleXps),
            _ => null,
        };
        var times = doubled == true ? 2 : 1;
        return new DropGameReward(RewardType.Item, row.itemId, Math.Max(1, count * times)) { timesFlag = times };
    }

    /// <summary>Each weekday has its material; at the weekend any may drop.</summary>
    private static int MaterialOfTheDay() => (DayOfWeek)TimeService.Instance.GetDayOfWeek() switch
    {
        DayOfWeek.Saturday or DayOfWeek.Sunday => ItemRow.FirstMaterialId + Platform.Random.Range(0, ItemRow.MaterialCount),
        var weekday => ItemRow.FirstMaterialId + (weekday - DayOfWeek.Monday),
    };

    /// <summary>Whether a boost of that type could be paid for; null when none was brought.</summary>
    private static bool? Spend(List<Item> boosts, ItemType type) => boosts.FindLast(item => item.config.type == type) is { } boost
        ? InventorySystem.DefaultSystem().ConsumeItem(boost.id, 1, notifyError: false)
        : null;

    private static int Percentile() => Platform.Random.Range(0, 100);
}
