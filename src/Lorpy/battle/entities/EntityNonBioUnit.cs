namespace Lorpy.Battle;

/// <summary>A summoned object of either side: a boulder, an egg, the football.</summary>
public sealed class EntityNonBioUnit() : LevelledEntity(EntityType.NonBio);
