namespace Lorpy.Battle;

/// <summary>A marker: merely holding it stops the matching effect, or pierces the matching defence.</summary>
public sealed class AbilityResist : EntityAbility
{
    protected override object[] DescriptionValues => type == AbilityType.RebornKiller ? [chance, AttributeName] : [];
}
