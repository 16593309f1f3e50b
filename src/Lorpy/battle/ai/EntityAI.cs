namespace Lorpy.Battle;

/// <summary>The ordinary fighter: walk on, stop for an opponent, attack when ready. One instance serves a whole AI class.</summary>
public class EntityAI
{
    protected enum Sighting
    {
        Nobody,
        OutOfReach,
        InReach,
    }

    public bool enabled { get; private set; }

    public void StartAI() => enabled = true;

    public void StopAI() => enabled = false;

    public virtual void OnAdded(Entity entity)
    {
    }

    public void UpdateAI(Entity entity)
    {
        if (enabled && CanAct(entity))
        {
            Decide(entity);
        }
    }

    protected static bool IsAttackDue(Entity entity) =>
        entity.stats.attackInterval.finalValue <= BattleData.logicFrame - entity.lastAttackTime;

    /// <summary>The AI picks no victim; the blow chooses whom it hits when it lands.</summary>
    protected static Sighting LookAhead(Entity entity)
    {
        var sighting = Sighting.Nobody;

        // Every fighter looks at every opponent in every frame, so the range is worked out only once.
        var (from, to) = entity.GetTriggerSpan();
        foreach (var target in entity.battleManager.GetAllAttackTargets(entity))
        {
            var x = target.logicPosition.x;
            if (x >= from && x <= to && entity.IsAttackTarget(target))
            {
                if (entity.IsInAttackRange(target))
                {
                    return Sighting.InReach;
                }

                sighting = Sighting.OutOfReach;
            }
        }

        return sighting;
    }

    protected static void React(Entity entity, Sighting sighting)
    {
        if (sighting == Sighting.Nobody)
        {
            entity.Move();
        }
        else if (sighting == Sighting.InReach && IsAttackDue(entity))
        {
            entity.Attack();
        }
        else
        {
            entity.Idle();
        }
    }

    protected virtual bool CanAct(Entity entity) => entity.IsIdleOrMoving;

    protected virtual void Decide(Entity entity) => React(entity, LookAhead(entity));
}
