namespace Lorpy.Battle;

/// <summary>Summons on a beat that the whole battle shares, and fights in between.</summary>
public sealed class AIChristmasTree : EntityAI
{
    public const int SummonPeriod = 700;

    protected override void Decide(Entity entity)
    {
        if (BattleData.logicFrame > 0 && BattleData.logicFrame % SummonPeriod == 0)
        {
            entity.Spawn();
        }
        else
        {
            base.Decide(entity);
        }
    }
}
