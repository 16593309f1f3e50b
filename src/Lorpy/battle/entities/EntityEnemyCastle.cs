namespace Lorpy.Battle;

/// <summary>The castle the player has to bring down.</summary>
public sealed class EntityEnemyCastle() : EntityCastle(EntityType.EnemyCastle);
