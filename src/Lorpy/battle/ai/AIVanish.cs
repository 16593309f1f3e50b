/*
 * Vanishes when no opponent is in trigger range, walks while one is seen but out of reach, and
 * attacks or idles once one is in reach.
 */
namespace Lorpy.Battle;

/// <summary>Fades from sight while nobody is near.</summary>
public sealed class AIVanish : EntityAI
{
    /// <summary>
    /// Without Vanish here, Decide could not bring the entity back out of it.
    /// </summary>
    protected override bool CanAct(Entity entity) => entity.IsIdleOrMoving || entity.currentState == EntityStateType.Vanish;

    protected override void Decide(Entity entity)
    {
        switch (LookAhead(entity))
        {
            case Sighting.Nobody:
                entity.Vanish();
                break;
            case Sighting.OutOfReach:
                entity.Move();
                break;
            default:
                React(entity, Sighting.InReach);
                break;
        }
    }
}
