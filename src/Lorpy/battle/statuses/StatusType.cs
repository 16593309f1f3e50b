namespace Lorpy.Battle;

/// <summary>The conditions an entity can be in.</summary>
public enum StatusType
{
    None,
    Frozen,
    Vanish,
    Slow,
    Strengthen,
    Weaken,
    Curse,
    Poison,
    Burn,
    Heal,
    Hide,
    Disguise,
    Protect,
    Confuse,
    LifeCountDown,
    Sleep,
}
