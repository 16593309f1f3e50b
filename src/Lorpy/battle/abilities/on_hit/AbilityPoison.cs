/*
 * Adds a poison status to victims that pass the checks in OnHitAbility.
 */
namespace Lorpy.Battle;

/// <summary>Poisons the victim for good.</summary>
public sealed class AbilityPoison() : OnHitAbility(AbilityType.PoisonResist)
{
    protected override object[] DescriptionValues => [AttributeName, chance];

    /// <summary>
    /// The list holds just the flag, without a duration; a failed check sets it to false.
    /// </summary>
    public override void Init(AbilityParameters parameters) => onlyFirstAttack = parameters.Expect(1) && parameters.Bool(0);

    public static void AddPoisonStatus(Entity victim) => victim.AddStatus(new StatusPoison());

    protected override void Afflict(Entity victim) => AddPoisonStatus(victim);
}
