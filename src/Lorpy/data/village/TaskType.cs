/*
 * Numbers the kinds of goal that a TaskRow can carry; the values are written out, so adding or
 * reordering names leaves the existing numbers as they are.
 */
namespace Lorpy.Data;

/// <summary>What a task counts.</summary>
public enum TaskType
{
    Unknown = 0,
    StageTargetScores = 1,
    StageCleareance = 2,
    LorpyEvolution = 3,
    Evolutions = 4,
    LorpyUps = 5,
    LorpyUpsItem = 6,
    LorpyCount = 7,
    CastleHealthUps = 8,
    CastleRecoveryUps = 9,
    CannonPowerUps = 10,
    CannonChargeUps = 11,
    CannonRangeUps = 12,
    AlchesmitEfficiencyUps = 13,
    AlchemistCapacityUps = 14,
    LoginDays = 15,
    IAPCarrots = 16,
    SilverDraws = 17,
    GoldDraws = 18,
    ConsumedCarrots = 19,
    UserRankUps = 20,
    KillEnemies = 21,
}
