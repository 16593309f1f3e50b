/*
 * Adds a curse status, lasting the frames that the base class reads, to victims that pass its
 * checks.
 */
namespace Lorpy.Battle;

/// <summary>Silences the victim's abilities for a while.</summary>
public sealed class AbilityCurse() : OnHitAbility(AbilityType.CurseResist)
{
    protected override object[] DescriptionValues => [chance, AttributeName, ShownSeconds];

    public void AddCurse(Entity victim) => victim.AddStatus(new StatusCurse(frames));

    protected override void Afflict(Entity victim) => AddCurse(victim);
}
