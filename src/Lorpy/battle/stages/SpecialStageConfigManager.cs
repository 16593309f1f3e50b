/*
 * Makes a reward stage by picking a random stage near the player's latest one and rebuilding it
 * through StageConfigBuilder with a single, enlarged coin or XP drop. Callers get null until the
 * latest stage id reaches 11.
 */
namespace Lorpy.Battle;

/// <summary>Ready-made bonus stages, drawn from just behind the player's progress.</summary>
public static class SpecialStageConfigManager
{
    private const int FirstEligibleStage = 11;
    private const int RecentStages = 5;
    private const int Difficulty = 5;

    public static StageRow? GetRandomStage()
    {
        var latest = BattleSystem.DefaultSystem().GetLatestStage()?.id ?? 0;
        return latest < FirstEligibleStage ? null : ConfigManager.Instance.GetStage(Platform.Random.Range(latest - RecentStages, latest));
    }

    public static Stage? CreateStageForCoins() => CreateBonusStage(ItemRow.CoinId, factor: 3);

    public static Stage? CreateStageForXps() => CreateBonusStage(ItemRow.XpId, factor: 5);

    private static Stage? CreateBonusStage(int itemId, int factor)
    {
        if (GetRandomStage() is not { } row)
        {
            return null;
        }

        // Read from the table's row, because the builder's copy starts without drops. A usual
        // maximum of 200 becomes 600 for coins.
        var usualDrop = row.dropItems.Find(drop => drop.itemId == itemId)?.max ?? 0;
        return StageConfigBuilder.Builder(row.id, Difficulty).AddDropItem(itemId, chance: 100, usualDrop * factor).Build();
    }
}
