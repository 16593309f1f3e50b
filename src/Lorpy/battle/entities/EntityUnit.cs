namespace Lorpy.Battle;

/// <summary>A Lorpy on the field, fighting with a copy of its model's stats.</summary>
public sealed class EntityUnit(Unit unit) : Entity(EntityType.Unit)
{
    public Unit data { get; private set; } = unit;

    public void Init(Unit model, IEntityView? figure, EntityAI? ai)
    {
        data = model;
        Init(model.config, figure, ai, model.stats);
    }
}
