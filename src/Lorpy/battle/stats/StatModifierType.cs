namespace Lorpy.Battle;

public enum StatModifierType
{
    FLAT,
    PERCENT,
}
