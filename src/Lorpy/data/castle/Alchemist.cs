/*
 * Holds two upgradable levels and works out elixir efficiency, capacity and upgrade prices from
 * them. The methods without parameters pass the current levels to the overloads, which can also be
 * given other levels, as for a preview. The upgrade methods raise a level up to MaxLevel but take
 * no payment, so the caller must charge the cost, and read it before raising the level.
 */
namespace Lorpy.Data;

/// <summary>The maker of elixir and its upgrades.</summary>
public sealed class Alchemist : BaseModel
{
    public const int MaxLevel = 30;
    public const float EfficiencySpecialInc = 0.03f;
    public const int CapacitySpecialInc = 200;

    public Alchemist()
    {
    }

    private Alchemist(ObjectEntries info)
        : base(info)
    {
        // These keys must match the ones in GetObjectData; capacity is stored under "storage".
        efficiencyLevel = info.Get<Level>("efficiency");
        capacityLevel = info.Get<Level>("storage");
    }

    public Level efficiencyLevel { get; set; } = new();

    public Level capacityLevel { get; set; } = new();

    /// <summary>Elixir per production tick.</summary>
    public float GetEfficiency() => GetEfficiency(efficiencyLevel.value, efficiencyLevel.specialValue);

    /// <summary>
    /// A normal level adds 0.06 and a special one half of that. Level 5 with 2 special gives 0.30 +
    /// 0.15 + 0.06 = 0.51.
    /// </summary>
    public float GetEfficiency(int level, int special) => level * EfficiencySpecialInc * 2 + 0.15f + special * EfficiencySpecialInc;

    public float GetCapacity() => GetCapacity(capacityLevel.value, capacityLevel.specialValue);

    /// <summary>
    /// Level 2 with 1 special gives 1000 + 800 + 200 = 2000.
    /// </summary>
    public int GetCapacity(int level, int special) => 1000 + 400 * level + CapacitySpecialInc * special;

    public Cost GetEfficiencyUpgradeCost() => Cost.MineralCost(efficiencyLevel.Price(200, 200, 90));

    public Cost GetCapactiyUpgradeCost() => Cost.WoodCost(capacityLevel.Price(200, 100, 90));

    public bool CanUpgrade(Level level) => level.value < MaxLevel;

    public void UpgradeEfficiency() => efficiencyLevel.Raise(MaxLevel);

    public void UpgradeCapacity() => capacityLevel.Raise(MaxLevel);

    public Alchemist Clone() => new() { efficiencyLevel = efficiencyLevel.Clone(), capacityLevel = capacityLevel.Clone() };

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("efficiency", efficiencyLevel);
        info.Add("storage", capacityLevel);
    }
}
