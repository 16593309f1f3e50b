namespace Lorpy.Battle;

/// <summary>An entity whose stats come straight from its row, with health and attack multiplied by its level.</summary>
public abstract class LevelledEntity(EntityType entityType) : Entity(entityType)
{
    public override void SetConfig(CharacterRow row)
    {
        base.SetConfig(row);
        SetStats(new EntityStats
        {
            HP = new Stat(row.health),
            attackPower = new Stat(row.attackPower),
            attackInterval = new Stat(row.attackInterval),
            knockbackTimes = new Stat(row.knockbackTimes),
            moveSpeed = new Stat(row.movementSpeed),
            attackRange = new AttackRange((Fix64)row.attackRangeMin, (Fix64)row.attackRangeMax, (Fix64)row.attackRangeTrigger),
        });
    }

    /// <summary>Leaves the knockback counter at 0: ordinary hits never throw these back.</summary>
    public override void SetStats(EntityStats source)
    {
        stats = source;
        FullHP();
    }

    public void SetLevel(int level)
    {
        stats.level = level;
        stats.attackPower.UpdateBaseValue(level * config!.attackPower);
        stats.HP.UpdateBaseValue(level * config.health);
        FullHP();
    }
}
