namespace Lorpy.Battle;

/// <summary>Keeps a flier or a falling egg from being targeted or shocked.</summary>
public sealed class StatusDisguise(int frames) : EntityStatus(StatusType.Disguise, StatusAddType.Ignore, frames)
{
    protected override void Apply(Entity carrier) => carrier.statusFlag |= EntityFlags.Hidden;

    protected override void Expire(Entity carrier) => carrier.Idle();

    protected override void Revert(Entity carrier) => carrier.statusFlag &= ~EntityFlags.Hidden;
}
