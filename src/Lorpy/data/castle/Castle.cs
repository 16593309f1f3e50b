/*
 * Computes maximum health and repair speed from two upgradable levels and keeps the current hit
 * points within that maximum. The limit is read from healthLevel whenever currentHealth is set, so
 * the level must be in place first, both on loading and on cloning. Raising health refills the hit
 * points, while raising recovery leaves them alone. Costs are only quoted here; the caller pays
 * them.
 */
namespace Lorpy.Data;

/// <summary>The player's castle: its upgrades, its skin, and the hit points it keeps between battles.</summary>
public sealed class Castle : BaseModel
{
    public const int MaxLevel = 40;
    public const int HealthSpecialInc = 400;
    public const int RecoverySpecialInc = 5;

    public Castle()
    {
        FullHP();
    }

    private Castle(ObjectEntries info)
        : base(info)
    {
        healthLevel = info.Get<Level>("health");
        recoveryLevel = info.Get<Level>("recovery");
        // Must follow healthLevel, because the setter clamps to the maximum of the level held at
        // that moment and would cut a larger saved value.
        currentHealth = info.Get<int>("currentHP");
        skinId = info.GetOrDefault<int>("skinId");
    }

    public Level healthLevel { get; set; } = new();

    public Level recoveryLevel { get; set; } = new();

    public int maxHealth => GetMaxHealth();

    /// <summary>
    /// Clamps on writing only: with a maximum of 1000, setting 1200 stores 1000 and setting -50
    /// stores 0. A later change to healthLevel doesn't adjust the stored value.
    /// </summary>
    public int currentHealth { get; set => field = Math.Max(0, Math.Min(value, maxHealth)); }

    public int skinId { get; set; }

    public CastleRow? skin => ConfigManager.Instance.GetCastleRow(skinId);

    public int GetMaxHealth() => GetMaxHealth(healthLevel.value, healthLevel.specialValue);

    /// <summary>
    /// Level 2 with 1 special gives 1000 + 1600 + 400 = 3000.
    /// </summary>
    public int GetMaxHealth(int level, int special) => 1000 + 800 * level + HealthSpecialInc * special;

    /// <summary>Hit points that a second of repair gives back.</summary>
    public int GetRecoverySpeed() => GetRecoverySpeed(recoveryLevel.value, recoveryLevel.specialValue);

    /// <summary>
    /// Level 2 with 1 special gives 5 + 20 + 5 = 30.
    /// </summary>
    public int GetRecoverySpeed(int level, int special) => 5 + 10 * level + RecoverySpecialInc * special;

    public Cost GetHealthUpgradeCost() => Cost.MineralCost(healthLevel.Price(100, 200, 90));

    public Cost GetRecoveryUpgradeCost() => Cost.WoodCost(recoveryLevel.Price(100, 100, 50));

    public bool CanUpgrade(Level level) => level.value < MaxLevel;

    /// <summary>An upgrade also repairs the castle.</summary>
    public bool UpgradeHealth()
    {
        if (!healthLevel.Raise(MaxLevel))
        {
            return false;
        }

        // Comes after the raise so that it fills up to the new maximum. At the level cap the
        // method has already returned, so a refused upgrade repairs nothing.
        FullHP();
        return true;
    }

    public bool UpgradeRecoverySpeed() => recoveryLevel.Raise(MaxLevel);

    public void FullHP() => currentHealth = maxHealth;

    public void SetSkin(CastleRow row) => skinId = row.id;

    public Castle Clone() =>
        new() { healthLevel = healthLevel.Clone(), recoveryLevel = recoveryLevel.Clone(), currentHealth = currentHealth };

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("health", healthLevel);
        info.Add("recovery", recoveryLevel);
        info.Add("currentHP", currentHealth);
        info.Add("skinId", skinId);
    }
}
