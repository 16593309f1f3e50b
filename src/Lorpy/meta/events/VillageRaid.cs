namespace Lorpy.Meta;

/// <summary>The battle that a script's "challenge" starts: a recent stage with all three challenge bosses, fought for carrots.</summary>
public static class VillageRaid
{
    private const int XpBoss = 173;
    private const int CoinBoss = 174;
    private const int GiftBoss = 175;
    private const int Minion = 176;
    private const int EarliestStage = 10;
    private const int LatestStage = 100;
    private const int RecentStages = 5;
    private const int Endless = 100000;

    public static Stage BuildStage(int latestStageId, int rank)
    {
        var random = Platform.Random;
        var latest = Math.Clamp(latestStageId, EarliestStage, LatestStage);
        var level = rank / 20 + 1;
        return StageConfigBuilder.Builder(random.Range(latest - RecentStages, latest), difficulty: rank / 10 + 3)
            .AddBoss(XpBoss, level, afterBaseHP: 0.8f)
            .AddBoss(CoinBoss, level, afterBaseHP: 0.6f)
            .AddBoss(GiftBoss, rank / 25 + 1, afterBaseHP: 0.4f)
            .AddPeon(Minion, level + 1, delay: random.Range(30, 60), spawnInterval: random.Range(40, 80))
            .AddSupport(Minion, level, spawnInterval: random.Range(20, 40), afterBaseHP: 0.8f, maxCount: Endless)
            .AddSupport(Minion, level + 1, spawnInterval: 5, afterBaseHP: 0.6f, maxCount: 5)
            .AddSupport(Minion, level + 2, spawnInterval: 5, afterBaseHP: 0.4f, maxCount: 15)
            .AddDropItem(ItemRow.CarrotId, chance: 100, max: random.Range(35, 50))
            .Build();
    }
}
