namespace Lorpy.Battle;

/// <summary>An entity's reach along the lane. It stops walking at <c>trigger</c>; a negative <c>min</c> reaches behind it.</summary>
public readonly record struct AttackRange(Fix64 min, Fix64 max, Fix64 trigger);
