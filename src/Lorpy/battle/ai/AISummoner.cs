namespace Lorpy.Battle;

/// <summary>Summons at its ability's interval, and fights in between.</summary>
public sealed class AISummoner : EntityAI
{
    protected override void Decide(Entity entity)
    {
        // A curse takes the summons away, not the will to fight.
        if (entity.GetAbility(AbilityType.Summoner) is AbilityUnitSpawner spawner
            && BattleData.logicFrame - entity.lastSummonTime >= spawner.intervalFrames)
        {
            entity.Spawn();
            entity.lastSummonTime = BattleData.logicFrame;
        }
        else
        {
            base.Decide(entity);
        }
    }
}
