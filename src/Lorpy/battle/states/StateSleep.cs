namespace Lorpy.Battle;

/// <summary>Asleep on the spot for a number of frames.</summary>
public sealed class StateSleep() : EntityState(EntityStateType.Sleep)
{
    public override void StateHandle(Entity entity, in StateArgs args)
    {
        entity.AddStatus(new StatusSleep(args.Frames));
        entity.DoDelayAction(args.Frames, entity.ThenIdle);
    }
}
