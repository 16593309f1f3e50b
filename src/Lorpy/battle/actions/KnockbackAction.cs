namespace Lorpy.Battle;

/// <summary>Throws an entity back while its view bounces. Interrupted, it still lands where it was going.</summary>
public sealed class KnockbackAction() : MoveToAction("knockback")
{
    public void Init(Entity mover, Fix64 targetX, Fix64 seconds, ActionCallback? onEnd)
    {
        Init(mover, mover.logicPosition with { x = targetX }, seconds, onEnd);
        mover.view?.PlayJumpAnimation((float)seconds);
    }

    public void Init(Entity mover, Fix64 targetX, int frames, ActionCallback? onEnd) =>
        Init(mover, targetX, BattleData.frameLength * frames, onEnd);

    public override void Release()
    {
        entity!.view?.StopJumpAnimation();
        entity.SetPosition(entity.logicPosition with { x = target.x });
        base.Release();
    }
}
