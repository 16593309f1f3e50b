/*
 * Ties a levelled entity to its enemy row and lets it be followed by another enemy.
 */
namespace Lorpy.Battle;

/// <summary>A creature of the enemy's side.</summary>
public sealed class EntityEnemy(bool isBoss) : LevelledEntity(EntityType.Enemy)
{
    public bool isBoss { get; } = isBoss;

    public EnemyRow data => (EnemyRow)config!;

    public override void Reborn(int intoId, FixVector3 position)
    {
        Log.Debug($"Reborn->{intoId}");
        // The successor keeps the level but is never a boss.
        battleManager.AddEnemy(intoId, stats.level, position, isBoss: false);
    }
}
