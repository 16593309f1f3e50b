namespace Lorpy.Battle;

/// <summary>A chance to shatter a shield whatever is left of it.</summary>
public sealed class AbilityShieldBreaker : EntityAbility
{
    public bool Break() => IsSucess();
}
