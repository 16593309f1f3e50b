namespace Lorpy.Battle;

/// <summary>Explodes as soon as it arrives. A weakened blast still never heals.</summary>
public sealed class AIMeteorite : EntityAI
{
    protected override bool CanAct(Entity entity) => !entity.IsDie();

    protected override void Decide(Entity entity) => entity.SelfDestruct(Math.Max(0, entity.stats.attackPower.finalValueInt));
}
