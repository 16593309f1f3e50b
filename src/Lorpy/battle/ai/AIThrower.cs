namespace Lorpy.Battle;

/// <summary>Paces about its own castle and throws at a steady rate, whatever is in front of it.</summary>
public sealed class AIThrower : EntityAI
{
    private const int PacingDistance = 3;

    protected override bool CanAct(Entity entity) => entity.IsIdleOrMoving || entity.currentState == EntityStateType.MoveBack;

    protected override void Decide(Entity entity)
    {
        if (IsAttackDue(entity))
        {
            entity.Attack(entity.currentState == EntityStateType.Move ? entity.ThenMove : entity.ThenMoveBack);
            return;
        }

        var fromHome = entity.battleManager.GetAdvance(entity);
        if (fromHome > PacingDistance)
        {
            entity.MoveBack();
        }
        else if (fromHome < -PacingDistance || entity.IsIdleOrMoving)
        {
            entity.Move();
        }
    }
}
