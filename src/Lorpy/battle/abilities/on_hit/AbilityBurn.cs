/*
 * Adds a burn status to victims that pass the checks in OnHitAbility.
 */
namespace Lorpy.Battle;

/// <summary>Sets the victim alight for good.</summary>
public sealed class AbilityBurn() : OnHitAbility(AbilityType.BurnResist)
{
    protected override object[] DescriptionValues => [AttributeName, chance];

    /// <summary>
    /// Reads one flag in place of the base class's two values; a failed check sets it to false.
    /// </summary>
    public override void Init(AbilityParameters parameters) => onlyFirstAttack = parameters.Expect(1) && parameters.Bool(0);

    public static void AddBurnStatus(Entity victim) => victim.AddStatus(new StatusBurn());

    protected override void Afflict(Entity victim) => AddBurnStatus(victim);
}
