namespace Lorpy.Battle;

/// <summary>What kind of fighter an entity is.</summary>
[Flags]
public enum EntityType
{
    None = 0,
    Unit = 2,
    Enemy = 4,
    Monster = Unit | Enemy,
    UnitCastle = 8,
    EnemyCastle = 16,
    Castle = UnitCastle | EnemyCastle,
    NonBio = 32,
}
