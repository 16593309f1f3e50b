/*
 * Idles while an opponent is in trigger range, otherwise fires once the ability's interval has
 * passed since the last attack, and walks in between.
 */
namespace Lorpy.Battle;

/// <summary>Fires on the march and halts for any opponent.</summary>
public sealed class AIShooter : EntityAI
{
    /// <summary>
    /// Lets Decide run in every state, where the base class needs idle or moving.
    /// </summary>
    protected override bool CanAct(Entity entity) => true;

    protected override void Decide(Entity entity)
    {
        if (LookAhead(entity) != Sighting.Nobody)
        {
            entity.Idle();
        }
        else if (entity.GetAbility(AbilityType.Shooter) is AbilityShooter shooter
            && BattleData.logicFrame - entity.lastAttackTime >= shooter.fireInterval)
        {
            entity.Attack();
        }
        else
        {
            entity.Move();
        }
    }
}
