namespace Lorpy.Battle;

/// <summary>The deploy card of one team unit for one battle: its price, its recharge and its units on the field.</summary>
public sealed class UnitCard
{
    private const float MaxCost = 100_000_000;

    private int elapsedTime;

    public UnitCard(Unit unit)
    {
        this.unit = unit;
        deployCost = new Stat(unit.config.cost, MaxCost);
        rechargingTime = unit.stats.rechargingTime.Copy();
        if (unit.config.GetAbility(AbilityType.ExtraPrep) is AbilityExtraPrep extraPrep)
        {
            isInExtraPrep = true;
            rechargingTime.AddPercentModifier(extraPrep.multiplier);
        }
    }

    public Unit unit { get; }

    public Stat deployCost { get; }

    /// <summary>In logic frames.</summary>
    public Stat rechargingTime { get; private set; }

    /// <summary>What is left of the recharge, falling from 1 to 0.</summary>
    public float rechargingProgress { get; private set; }

    public int deployTimes { get; private set; }

    public List<EntityUnit> children { get; } = [];

    public bool autoRecharging { get; set; } = true;

    /// <summary>The recharge waits for the next deploy.</summary>
    public bool isHeld { get; private set; }

    /// <summary>True until the first deploy of a unit whose first recharge differs.</summary>
    public bool isInExtraPrep { get; private set; }

    public bool deployable => elapsedTime >= rechargingTime.finalValueInt;

    public void UpdateLogic()
    {
        if (!isHeld && autoRecharging && !deployable)
        {
            elapsedTime++;
            rechargingProgress = deployable ? 0 : 1 - elapsedTime / rechargingTime.finalValue;
        }
    }

    public bool ReachesDeployLimits() => unit.config.countLimits > 0 && children.Count >= unit.config.countLimits;

    public bool IsDeployMoneyEnough() => BattleData.elixirMaker?.elixirs >= deployCost.finalValueInt;

    public bool HasChildren() => children.Count > 0;

    public void AddChild(EntityUnit child, bool reset)
    {
        children.Add(child);
        deployTimes++;
        if (isInExtraPrep)
        {
            rechargingTime = unit.stats.rechargingTime.Copy();
            isInExtraPrep = false;
        }

        if (reset)
        {
            ResetRechargingProgress();
            isHeld = false;
        }
    }

    public void RemoveChild(EntityUnit child) => children.Remove(child);

    public void FullRecharging() => (rechargingProgress, elapsedTime) = (0, rechargingTime.finalValueInt);

    public void ResetRechargingProgress() => (rechargingProgress, elapsedTime) = (0, 0);

    public void ResetAndHold()
    {
        ResetRechargingProgress();
        isHeld = true;
    }
}
