namespace Lorpy.Battle;

/// <summary>What an entity is doing; it is in exactly one of these.</summary>
public enum EntityStateType
{
    None,
    Born,
    Idle,
    Move,
    MoveBack,
    Retreat,
    Vanish,
    Attack,
    Hit,
    Frozen,
    Knockback,
    SlipBack,
    SelfDestruct,
    Transform,
    Die,
    MoveTarget,
    Protect,
    Sleep,
    Spawn,
}
