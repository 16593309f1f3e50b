/*
 * Builds a stage whose base is drawn from near the player's latest one and whose enemies grow with
 * rank. The bosses and the later support waves share the same afterBaseHP steps, 0.8, 0.6 and 0.4,
 * so changing one step alone separates a boss from its wave.
 */
namespace Lorpy.Meta;

/// <summary>The battle that a script's "challenge" starts: a recent stage with all three challenge bosses, fought for carrots.</summary>
public static class VillageRaid
{
    private const int EarliestStage = 10;
    private const int LatestStage = 100;
    private const int RecentStages = 5;
    private const int Endless = 100000;

    public static Stage BuildStage(int latestStageId, int rank)
    {
        var random = Platform.Random;
        // A latest stage of 3 counts as 10 and draws from Range(5, 10); one of 250 counts as 100.
        var latest = Math.Clamp(latestStageId, EarliestStage, LatestStage);
        // Whole-number division makes these steps: rank 45 gives level 3, difficulty 7 and a gift
        // boss of level 2.
        var level = rank / 20 + 1;
        return StageConfigBuilder.Builder(random.Range(latest - RecentStages, latest), difficulty: rank / 10 + 3)
            .AddBoss(EnemyRow.XpBossId, level, afterBaseHP: 0.8f)
            .AddBoss(EnemyRow.CoinBossId, level, afterBaseHP: 0.6f)
            .AddBoss(EnemyRow.GiftBossId, rank / 25 + 1, afterBaseHP: 0.4f)
            .AddPeon(EnemyRow.MinionId, level + 1, delay: random.Range(30, 60), spawnInterval: random.Range(40, 80))
            .AddSupport(EnemyRow.MinionId, level, spawnInterval: random.Range(20, 40), afterBaseHP: 0.8f, maxCount: Endless)
            .AddSupport(EnemyRow.MinionId, level + 1, spawnInterval: 5, afterBaseHP: 0.6f, maxCount: 5)
            .AddSupport(EnemyRow.MinionId, level + 2, spawnInterval: 5, afterBaseHP: 0.4f, maxCount: 15)
            .AddDropItem(ItemRow.CarrotId, chance: 100, max: random.Range(35, 50))
            .Build();
    }
}
