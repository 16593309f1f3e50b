namespace Lorpy.Battle;

/// <summary>Turns any blow but a critical one into a scratch.</summary>
public sealed class AbilityMetal : EntityAbility
{
    public override void Handle(Entity owner, Entity other, ref int value) => value = IsSucess() ? 1 : value;
}
