/*
 * Drives behavior by item: Equipment places its bonus by the two stone members, and Item.IsChest
 * accepts Chest and ChestSingle. Images store the numbers, so existing members must keep theirs.
 */
namespace Lorpy.Data;

/// <summary>What an item does.</summary>
public enum ItemType
{
    Unknown = 0,
    BattleSpeedUp = 1,
    MaxMagic = 2,
    AutoBattle = 3,
    DoubleXps = 4,
    DoubleCoins = 5,
    GuaranteedBadge = 6,
    AdCoupon = 7,
    Cup = 8,
    AttackStone = 100,
    HealthStone = 101,
    Chest = 200,
    GoldPass = 201,
    SeasonPass = 202,
    ChestSingle = 203,
    Wood = 500,
    Mineral = 501,
    Energy = 502,
    MoneyCoin = 866,
    MoneyCarrot = 888,
    MoneyXp = 899,
    CastleHealthTreasure = 900,
    CastleStorageTreasure = 901,
    CastleEfficiencyTreasure = 902,
    LorpyGift = 1000,
    Others = 2000,
}
