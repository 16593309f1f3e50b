namespace Lorpy.Battle;

/// <summary>Drops out of reach to the ground and hatches there.</summary>
public sealed class AIFallingEgg : EntityAI
{
    private static readonly Fix64 FallDuration = (Fix64)3;

    public override void OnAdded(Entity entity)
    {
        entity.AddStatus(new StatusDisguise(EntityStatus.Permanent));
        Fall(entity);
    }

    protected override bool CanAct(Entity entity) => entity.currentState == EntityStateType.Idle;

    protected override void Decide(Entity entity)
    {
        if (entity.logicPosition.y < Fix64.Zero)
        {
            entity.Transform();
        }
        else
        {
            // A shock wave has cut the fall short.
            Fall(entity);
        }
    }

    private static void Fall(Entity entity)
    {
        var lane = BattleManager.GetPosY(BattleData.logicFrame);
        entity.MoveTo(new FixVector3(entity.logicPosition.x, lane, lane), FallDuration);
    }
}
