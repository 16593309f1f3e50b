namespace Lorpy.Battle;

/// <summary>What a request hands to a state; each state reads only the members it needs.</summary>
public readonly record struct StateArgs(
    int Frames,
    int Power,
    Fix64 Distance,
    Fix64 Duration,
    FixVector3 Target,
    bool ByAttack,
    ActionCallback? Callback);
