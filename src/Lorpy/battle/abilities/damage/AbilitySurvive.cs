namespace Lorpy.Battle;

/// <summary>A chance to come out of a deadly blow with one hit point.</summary>
public sealed class AbilitySurvive : EntityAbility
{
    protected override object[] DescriptionValues => [chance];

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (IsSucess() && owner.currentHP > 1)
        {
            // One point is to remain, and one is added to every blow at the end of the chain.
            value = Math.Min(value, owner.currentHP - 2);
        }
    }
}
