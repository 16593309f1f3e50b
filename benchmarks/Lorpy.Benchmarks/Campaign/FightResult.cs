namespace Lorpy.Benchmarks;

/// <summary>How one battle went. Its length is in real seconds at the normal battle speed.</summary>
public readonly record struct FightResult(bool Won, float Seconds, float CastleLeft);
