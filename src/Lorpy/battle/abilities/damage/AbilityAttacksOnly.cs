namespace Lorpy.Battle;

/// <summary>Names the attributes that a character is after. It serves the description; no hook consults it.</summary>
public sealed class AbilityAttacksOnly : EntityAbility
{
    protected override object[] DescriptionValues => [AttributeName];

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (IsTarget(other) && nullified && !other.IsCastle())
        {
            value = 0;
        }
    }
}
