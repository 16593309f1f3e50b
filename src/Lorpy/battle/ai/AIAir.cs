/*
 * Looks at the castle alone: out of trigger range it moves on, within attack range it strikes when
 * due, and otherwise it idles.
 */
namespace Lorpy.Battle;

/// <summary>Passes over everybody and goes for the castle.</summary>
public sealed class AIAir : EntityAI
{
    protected override void Decide(Entity entity)
    {
        var castle = entity.battleManager.GetTargetCastle(entity);
        var sighting = entity.IsInAttackRange(castle) ? Sighting.InReach : Sighting.OutOfReach;
        React(entity, entity.IsInTrigerRange(castle) ? sighting : Sighting.Nobody);
    }
}
