namespace Lorpy.Battle;

/// <summary>A chance to throw the victim back, without using up one of its own knockbacks.</summary>
public sealed class AbilityAttackKnockback : AbilityKnockback
{
    protected override object[] DescriptionValues => [AttributeName, chance, MathF.Round((float)distance)];

    public override void Handle(Entity owner, Entity other)
    {
        if (!other.IsCastle() && IsTarget(other) && IsSucess() && !other.HasAbility(AbilityType.KnockbackResist))
        {
            other.Knockback(distance, byAttack: false);
        }
    }
}
