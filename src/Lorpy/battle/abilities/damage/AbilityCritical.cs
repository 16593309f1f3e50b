/*
 * Scales the owner's blow and shows an impact on the victim when resistance, target and chance
 * checks all allow it.
 */
namespace Lorpy.Battle;

/// <summary>A chance of a multiplied blow, which also cuts through metal.</summary>
public sealed class AbilityCritical : EntityAbility
{
    public float ratio { get; private set; } = 2;

    protected override object[] DescriptionValues => [chance, AttributeName, Percent(ratio)];

    public override void Init(AbilityParameters parameters) => ratio = parameters.Expect(1) ? parameters.Float(0) : ratio;

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        // The roll comes last, so it is made only for a victim that is a target and lacks the
        // resistance.
        if (!other.HasAbility(AbilityType.CriticalResist) && IsTarget(other) && IsSucess())
        {
            Scale(ref value, ratio);
            PlayCriticalEffects(other);
        }
    }

    private static void PlayCriticalEffects(Entity target) => target.view?.PlayImpactEffect(Constants.EffectsCriticalHit);
}
