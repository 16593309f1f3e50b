namespace Lorpy.Battle;

// How units, enemies and summoned objects are made, each with a figure from whoever shows the battle.
public sealed partial class BattleManager
{
    private const int UnitDirection = -1;
    private const int EnemyDirection = 1;

    public EntityUnit SpawnUnitEntity(Unit unit)
    {
        var entity = Dress(new EntityUnit(unit), unit.config, UnitDirection);
        entity.SetStats(unit.stats);
        return entity;
    }

    public EntityEnemy SpawnEnemyEntity(StageEnemyRow stageEnemyConfig, bool isBoss) =>
        SpawnEnemyEntity(stageEnemyConfig.enemyId, stageEnemyConfig.enemyLevel, isBoss);

    public EntityEnemy SpawnEnemyEntity(int id, int level, bool isBoss)
    {
        var row = ConfigManager.Instance.GetEnemy(id) ?? throw new ArgumentException($"There is no enemy {id}.", nameof(id));
        var entity = Dress(new EntityEnemy(isBoss), row, EnemyDirection);
        entity.SetLevel(level);
        if (isBoss && !entity.HasAbility(AbilityType.BattlefieldClearer))
        {
            entity.AddAbility(EntityAbility.CreateBossAbility());
        }

        return entity;
    }

    public EntityNonBioUnit SpawnNonBioUnit(int id, int level, bool isEnemy)
    {
        var row = ConfigManager.Instance.GetNonBioUnitRow(id) ?? throw new ArgumentException($"There is no object {id}.", nameof(id));
        var entity = Dress(new EntityNonBioUnit(), row, isEnemy ? EnemyDirection : UnitDirection);
        entity.SetLevel(level);
        return entity;
    }

    /// <summary>A row's art faces left when its direction is negative and right otherwise; a fighter faces the way it marches.</summary>
    private T Dress<T>(T entity, CharacterRow row, int direction)
        where T : Entity
    {
        var mirrored = (row.defaultDirection < 0 ? -1 : 1) != direction;
        entity.SetView(view.ShowFighter(row, mirrored));
        entity.SetFacing(direction, mirrored);
        entity.SetConfig(row);
        return entity;
    }
}
