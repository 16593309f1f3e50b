/*
 * Derives the cannon's power, range and loading time from three upgradable levels. The methods
 * without parameters feed the current levels to the overloads, which accept other values too.
 * Power also enters the loading time, so raising it slows the cannon until charge catches up.
 * Upgrades stop at MaxLevel and report whether the level rose; paying the matching cost is left to
 * the caller.
 */
namespace Lorpy.Data;

/// <summary>The castle's cannon and its upgrades.</summary>
public sealed class Cannon : BaseModel
{
    public const int MaxLevel = 30;
    /// <summary>
    /// For power, range and charge alike, a special step is worth half a normal one: 50 against
    /// 100, 0.75 against 1.5, and 15 against 30.
    /// </summary>
    public const int PowerSpecialInc = 50;
    public const float RangeSpecialInc = 0.75f;
    public const int ChargeSpecialDesc = 15;

    public Cannon()
    {
    }

    private Cannon(ObjectEntries info)
        : base(info)
    {
        powerLevel = info.Get<Level>("power");
        rangeLevel = info.Get<Level>("range");
        chargeLevel = info.Get<Level>("charge");
    }

    public Level powerLevel { get; set; } = new();

    public Level rangeLevel { get; set; } = new();

    public Level chargeLevel { get; set; } = new();

    public int GetAttackPower() => GetAttackPower(powerLevel.value, powerLevel.specialValue);

    /// <summary>
    /// Level 3 with 2 special gives 100 + 300 + 100 = 500.
    /// </summary>
    public int GetAttackPower(int level, int special) => 100 + 100 * level + PowerSpecialInc * special;

    public float GetAttackRange() => GetAttackRange(rangeLevel.value, rangeLevel.specialValue);

    /// <summary>
    /// Level 2 with 1 special gives 3 + 10 + 0.75 = 13.75.
    /// </summary>
    public float GetAttackRange(int level, int special) => level * RangeSpecialInc * 2 + 10 + special * RangeSpecialInc;

    public int GetChargingFrames() => GetChargingFrames(chargeLevel.value, chargeLevel.specialValue);

    /// <summary>A heavier shot takes longer to load, so power levels count against charge levels.</summary>
    public int GetChargingFrames(int level, int special) => 3600 + 30 * (powerLevel.value - level) - ChargeSpecialDesc * special;

    public Cost GetAttackUpgradeCost() => Cost.MineralCost(powerLevel.Price(100, 200, 100));

    public Cost GetChargeUpgradeCost() => Cost.WoodCost(chargeLevel.Price(100, 200, 90));

    public Cost GetRangeUpgradeCost() => Cost.WoodCost(rangeLevel.Price(100, 100, 80));

    public bool CanUpgrade(Level level) => level.value < MaxLevel;

    public bool UpgradePower() => powerLevel.Raise(MaxLevel);

    public bool UpgradeRange() => rangeLevel.Raise(MaxLevel);

    public bool UpgradeCharge() => chargeLevel.Raise(MaxLevel);

    /// <summary>
    /// Each level is cloned, not shared, so that raising one on the copy need not touch this
    /// cannon.
    /// </summary>
    public Cannon Clone() => new() { powerLevel = powerLevel.Clone(), rangeLevel = rangeLevel.Clone(), chargeLevel = chargeLevel.Clone() };

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("power", powerLevel);
        info.Add("range", rangeLevel);
        info.Add("charge", chargeLevel);
    }
}
