namespace Lorpy.Battle;

/// <summary>What an entity is out of reach of.</summary>
[Flags]
public enum EntityFlags : byte
{
    None = 0,
    Hidden = 1,
    ShockProof = 2,
}
