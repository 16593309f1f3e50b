namespace Lorpy.Battle;

/// <summary>Leaving the fight in a puff of smoke. Nothing replaces it.</summary>
public sealed class StateDie() : EntityState(EntityStateType.Die, Constants.StatePriorityDie)
{
    public override void StateHandle(Entity entity, in StateArgs args)
    {
        entity.view?.PlayDeathEffect();
        entity.Resume();
        entity.Destory();
    }
}
