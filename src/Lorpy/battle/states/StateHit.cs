namespace Lorpy.Battle;

/// <summary>A castle shaking from a blow. It runs on display time, which is safe because no rule looks at a castle's state.</summary>
public sealed class StateHit() : EntityState(EntityStateType.Hit)
{
    public override void StateHandle(Entity entity, in StateArgs args) => entity.PlayAnimation("Hit", loop: false, callback: entity.Idle);
}
