namespace Lorpy.Battle;

/// <summary>Makes the victim hit friend and foe alike for a while.</summary>
public sealed class AbilityConfuse() : OnHitAbility(AbilityType.ConfuseResist)
{
    protected override object[] DescriptionValues => [chance, AttributeName, ShownSeconds];

    public void AddConfuseStatus(Entity victim) => victim.AddStatus(new StatusConfuse(frames));

    protected override void Afflict(Entity victim) => AddConfuseStatus(victim);
}
