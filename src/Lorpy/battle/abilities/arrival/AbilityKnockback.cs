/*
 * Plays a burst on arrival, then knocks back each of the owner's attack targets that is not a
 * castle and passes IsTarget.
 */
namespace Lorpy.Battle;

/// <summary>Arrives with a shock wave that throws every opponent back.</summary>
public class AbilityKnockback : EntityAbility
{
    public Fix64 distance { get; private set; } = (Fix64)3;

    protected override object[] DescriptionValues => [chance];

    /// <summary>
    /// Any count but one gives 2, so the initial 3 holds only until Init runs.
    /// </summary>
    public override void Init(AbilityParameters parameters) => distance = (Fix64)(parameters.Count == 1 ? parameters.Float(0) : 2);

    public override void Handle(Entity owner, Entity other)
    {
        owner.view?.PlayBurstEffect("EffectsBossShow");
        foreach (var target in owner.battleManager.GetAllAttackTargets(owner))
        {
            if (!target.IsCastle() && IsTarget(target))
            {
                target.Knockback(distance, byAttack: true);
            }
        }
    }
}
