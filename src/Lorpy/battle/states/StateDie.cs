namespace Lorpy.Battle;

/// <summary>Leaving the fight in a puff of smoke. Nothing replaces it.</summary>
public sealed class StateDie() : EntityState(EntityStateType.Die, Constants.StatePriorityDie)
{
    public override void StateHandle(Entity entity, in StateArgs args)
    {
        var feet = new Vector2(entity.GetCenter().X, entity.GetPosition().Y);
        entity.effectsManager.PlayParticleEffects(Constants.EffectsDeath, feet, null, entity.GetSorttingOrder());
        entity.Resume();
        entity.Destory();
    }
}
