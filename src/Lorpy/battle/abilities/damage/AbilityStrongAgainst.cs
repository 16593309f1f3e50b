/*
 * Serves both sides of a fight: Handle scales a blow that the owner deals, Defend one that it
 * takes, each only when the other party passes IsTarget.
 */
namespace Lorpy.Battle;

/// <summary>Deals more to some attributes and takes less from them.</summary>
public sealed class AbilityStrongAgainst : EntityAbility
{
    public float attackMultiplier { get; set; } = 2;

    public float damageMultiplier { get; set; } = 0.5f;

    protected override object[] DescriptionValues => [AttributeName, OneDecimal(attackMultiplier), OneDecimal(damageMultiplier)];

    public override void Init(AbilityParameters parameters)
    {
        // Both multipliers change together; a list that fails the check keeps 2 and 0.5.
        if (parameters.Expect(2))
        {
            (attackMultiplier, damageMultiplier) = (parameters.Float(0), parameters.Float(1));
        }
    }

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (!nullified && IsTarget(other))
        {
            Scale(ref value, attackMultiplier);
        }
    }

    public void Defend(Entity attacker, ref int value)
    {
        // At the default 0.5, a blow of 100 from a matching attacker becomes 50.
        if (IsTarget(attacker))
        {
            Scale(ref value, damageMultiplier);
        }
    }
}
