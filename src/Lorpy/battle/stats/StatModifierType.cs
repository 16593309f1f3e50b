namespace Lorpy.Battle;

/// <summary>Whether a modifier is an amount or a share of the base value.</summary>
public enum StatModifierType
{
    FLAT,
    PERCENT,
}
