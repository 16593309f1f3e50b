namespace Lorpy.Battle;

/// <summary>A chance to charge the cannon on arrival.</summary>
public sealed class AbilityRapidFire : EntityAbility
{
    protected override object[] DescriptionValues => [chance];

    public override void Handle(Entity owner, Entity other)
    {
        if (IsSucess())
        {
            BattleData.entityCannon?.FullCharge();
        }
    }
}
