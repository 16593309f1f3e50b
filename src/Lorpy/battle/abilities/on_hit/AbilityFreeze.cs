/*
 * Freezes victims that pass the base class's checks.
 */
namespace Lorpy.Battle;

/// <summary>Freezes the victim on the spot.</summary>
public sealed class AbilityFreeze : OnHitAbility
{
    /// <summary>
    /// The 10 frames hold until Init accepts a list.
    /// </summary>
    public AbilityFreeze()
        : base(AbilityType.FreezeResist) => frames = 10;

    protected override object[] DescriptionValues => [AttributeName, chance, ShownSeconds];

    protected override void Afflict(Entity victim) => victim.Frozen(frames);
}
