namespace Lorpy.Battle;

/// <summary>Rolls off at once, strikes the first thing it meets and is spent.</summary>
public sealed class AIHStone : EntityAI
{
    public override void OnAdded(Entity entity) => entity.Move();

    protected override void Decide(Entity entity)
    {
        var sighting = LookAhead(entity);
        if (sighting == Sighting.InReach)
        {
            entity.Attack(entity.ThenDie);
        }
        else
        {
            React(entity, sighting);
        }
    }
}
