namespace Lorpy.Battle;

/// <summary>The elements an entity belongs to; abilities choose their targets by these.</summary>
[Flags]
public enum EntityAttribute
{
    None = 0,
    Normal = 2,
    Leaf = 4,
    Fire = 8,
    Ice = 16,
    Dark = 32,
    Poison = 64,
    Air = 128,
    Metal = 256,
    All = Normal | Leaf | Fire | Ice | Dark | Poison | Air | Metal,
}
