namespace Lorpy.Battle;

/// <summary>Taking cover until the protection status runs out and ends the state.</summary>
public sealed class StateProtect() : EntityState(EntityStateType.Protect)
{
    public override void StateHandle(Entity entity, in StateArgs args)
    {
        entity.DoProtectAction();
        entity.AddStatus(new StatusProtect(args.Frames, showIcon: false));
    }

    public override void StateExit(Entity entity)
    {
        entity.StopCurrentAnimation();
        entity.GetStatus(StatusType.Protect)?.RemoveFromStatusManager();
    }
}
