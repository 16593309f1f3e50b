/*
 * Measures the distance to the attacker against the owner's maximum attack range and, beyond it,
 * scales the blow and plays a shield effect.
 */
namespace Lorpy.Battle;

/// <summary>Softens blows from attackers that stand beyond the owner's own reach.</summary>
public sealed class AbilityRemoteShield : EntityAbility
{
    public float multiplier { get; private set; }

    protected override object[] DescriptionValues => [AttributeName, OneDecimal(multiplier)];

    public override void Init(AbilityParameters parameters) => multiplier = parameters.Expect(1) ? parameters.Float(0) : multiplier;

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        // The comparison is strict, so an attacker at exactly the maximum range hits in full.
        if (owner.DistanceTo(other) > owner.stats.attackRange.max)
        {
            Scale(ref value, multiplier);
            owner.view?.PlayShieldEffect("RemoteShield", "remoteShield");
        }
    }
}
