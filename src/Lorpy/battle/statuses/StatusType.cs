namespace Lorpy.Battle;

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
