namespace Lorpy.Battle;

/// <summary>Explodes as soon as it arrives.</summary>
public sealed class AIMeteorite : EntityAI
{
    protected override bool CanAct(Entity entity) => !entity.IsDie();

    protected override void Decide(Entity entity) => entity.SelfDestruct(entity.stats.attackPower.finalValueInt);
}
