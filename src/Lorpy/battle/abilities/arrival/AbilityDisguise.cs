namespace Lorpy.Battle;

/// <summary>Only attackers that see through disguises can target the owner.</summary>
public sealed class AbilityDisguise : EntityAbility
{
    public override void Handle(Entity owner, Entity other) => owner.statusFlag |= EntityFlags.Hidden;
}
