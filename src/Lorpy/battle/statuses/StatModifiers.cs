namespace Lorpy.Battle;

/// <summary>The percent modifiers of a strengthening or weakening; 0 leaves a stat alone.</summary>
public readonly record struct StatModifiers(float attackPower, float moveSpeed, float attackInterval);
