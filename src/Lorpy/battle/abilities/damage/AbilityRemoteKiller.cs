namespace Lorpy.Battle;

/// <summary>Strikes with one multiplier in the near half of the owner's reach and with another in the far half.</summary>
public sealed class AbilityRemoteKiller : EntityAbility
{
    public float meleeMultiplier { get; private set; } = 1;

    public float remoteMultiplier { get; private set; } = 1;

    protected override object[] DescriptionValues => [meleeMultiplier, remoteMultiplier];

    public override void Init(AbilityParameters parameters)
    {
        if (parameters.Expect(2))
        {
            (meleeMultiplier, remoteMultiplier) = (parameters.Float(0), parameters.Float(1));
        }
    }

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (IsSucess())
        {
            Scale(ref value, owner.DistanceTo(other) > owner.stats.attackRange.max / 2 ? remoteMultiplier : meleeMultiplier);
        }
    }
}
