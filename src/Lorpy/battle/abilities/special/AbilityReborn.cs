/*
 * Has the slain owner reborn count times, unless the killer carries a counter ability that targets
 * the owner and wins its roll.
 */
namespace Lorpy.Battle;

/// <summary>Comes back as other enemies when slain, unless the killer knows how to prevent it.</summary>
public sealed class AbilityReborn : EntityAbility
{
    private static readonly Fix64 Spacing = (Fix64)0.5f;

    public int into { get; private set; }

    public int count { get; private set; }

    public override void Init(AbilityParameters parameters)
    {
        // A failed check leaves count at 0 on a fresh ability, so nothing is reborn.
        if (parameters.Expect(2))
        {
            (into, count) = (parameters.Int(0), parameters.Int(1));
        }
    }

    public override void Handle(Entity owner, Entity other)
    {
        if (other.GetAbility(AbilityType.RebornKiller) is { } counter && counter.IsTarget(owner) && counter.IsSucess())
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            // Each one stands 0.5 further toward smaller x: from 10, a count of 3 gives 10, 9.5
            // and 9.
            owner.Reborn(into, owner.logicPosition with { x = owner.logicPosition.x - Spacing * i });
        }
    }
}
