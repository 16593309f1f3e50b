namespace Lorpy.Battle;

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
