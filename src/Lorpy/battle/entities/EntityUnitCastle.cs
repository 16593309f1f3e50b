namespace Lorpy.Battle;

/// <summary>The player's castle.</summary>
public sealed class EntityUnitCastle() : EntityCastle(EntityType.UnitCastle);
