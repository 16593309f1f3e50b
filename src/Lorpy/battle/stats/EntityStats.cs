namespace Lorpy.Battle;

/// <summary>The numbers one fighter brings to a battle.</summary>
public sealed class EntityStats
{
    public int level { get; set; }

    public Stat HP { get; set; } = new(0);

    public Stat attackPower { get; set; } = new(0);

    /// <summary>Logic frames between two deploys of the unit's card.</summary>
    public Stat rechargingTime { get; set; } = new(0);

    /// <summary>Lane units per second of battle time.</summary>
    public Stat moveSpeed { get; set; } = new(0);

    /// <summary>The least number of logic frames between the starts of two attacks.</summary>
    public Stat attackInterval { get; set; } = new(0);

    public Stat knockbackTimes { get; set; } = new(0);

    public AttackRange attackRange { get; set; }

    public EntityStats Copy() => new()
    {
        level = level,
        HP = HP.Copy(),
        attackPower = attackPower.Copy(),
        rechargingTime = rechargingTime.Copy(),
        moveSpeed = moveSpeed.Copy(),
        attackInterval = attackInterval.Copy(),
        knockbackTimes = knockbackTimes.Copy(),
        attackRange = attackRange,
    };
}
