/*
 * Builds the battle stage for a challenge from the player's rank and latest stage. The XP and coin
 * challenges drop an amount that grows with the latest stage, while the gift challenge drops one
 * piece of the chosen item.
 */
namespace Lorpy.Meta;

public sealed partial class ChallengeController
{
    private const int EasiestStage = 15;
    private const int HardestStage = 100;
    private const int RecentStages = 10;
    private const int Certain = 100;
    private const float BossAtHealth = 0.6f;
    private const float SupportAtHealth = 0.5f;

    /// <summary>A one-off stage built on one of the last ten the player reached, made harder by their rank.</summary>
    public static Stage BuildStage(int index, ItemRow? item)
    {
        var random = Platform.Random;
        var rank = GameData.player.rank;
        // The lower bound of 15 keeps the range below at 5 or higher, even for a new player; the
        // upper bound stops growth at stage 100.
        var latest = Math.Clamp(Game.battleSys.GetLatestStage().id, EasiestStage, HardestStage);
        var builder = StageConfigBuilder.Builder(random.Range(latest - RecentStages, latest), (rank / 10) + index + 1);
        // With latest 40, rank 23 and index 1, the builder gets a stage from 30 up and 2 + 1 + 1 =
        // 4, and the drop is 13000 coins. The last case needs a non-null item, which Enter ensures
        // for the gift challenge.
        var stage = index switch
        {
            XpChallenge => builder
                .AddDropItem(ItemRow.XpId, Certain, (400 * latest) + 60000)
                .AddBoss(EnemyRow.XpBossId, 1, BossAtHealth)
                .AddSupport(EnemyRow.MinionId, (rank / 25) + 1, random.Range(15, 40), SupportAtHealth, 3),
            CoinChallenge => builder
                .AddDropItem(ItemRow.CoinId, Certain, (100 * latest) + 9000)
                .AddBoss(EnemyRow.CoinBossId, 1, BossAtHealth)
                .AddSupport(EnemyRow.MinionId, (rank / 25) + 1, random.Range(15, 50), SupportAtHealth, 5),
            _ => builder
                .AddBoss(EnemyRow.GiftBossId, (rank / 25) + 1, BossAtHealth)
                .AddPeon(EnemyRow.MinionId, (rank / 20) + 2, random.Range(30, 60), random.Range(40, 80))
                .AddSupport(EnemyRow.MinionId, (rank / 20) + 3, random.Range(15, 30), SupportAtHealth, 4)
                .AddDropItem(item!.id, Certain, 1),
        };
        return stage.Build();
    }
}
