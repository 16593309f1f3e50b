namespace Lorpy.Battle;

/// <summary>Frozen on the spot for a number of frames.</summary>
public sealed class StateFrozen() : EntityState(EntityStateType.Frozen)
{
    // A tint multiplies: pure blue would leave a dark blot without a face.
    private static readonly Color Tint = new(0.4f, 0.7f, 1, 1);

    public override void StateHandle(Entity entity, in StateArgs args)
    {
        entity.AddStatus(new StatusFrozen(args.Frames));
        entity.SetColor(Tint);
        entity.DoDelayAction(args.Frames, entity.ThenIdle);
    }

    public override void StateExit(Entity entity) => entity.SetColor(Color.White);
}
