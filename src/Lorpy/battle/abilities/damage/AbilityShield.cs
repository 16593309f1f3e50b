/*
 * Sets each blow against the remaining capacity and passes on either nothing or the whole blow.
 * Once broken, the ability is nullified and later blows skip it.
 */
namespace Lorpy.Battle;

/// <summary>Absorbs whole blows until one is too big for what is left of it.</summary>
public sealed class AbilityShield : EntityAbility
{
    /// <summary>The remaining capacity.</summary>
    public int upperLimit { get; private set; }

    public override void Init(AbilityParameters parameters) => upperLimit = parameters.Expect(1) ? parameters.Int(0) : upperLimit;

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (nullified || upperLimit <= 0)
        {
            return;
        }

        // From a capacity of 100, a blow of 60 is absorbed and leaves 40; a second 60 breaks the
        // shield and lands in full, not as 20.
        if (upperLimit < value)
        {
            upperLimit = 0;
            SetNullified(true);
        }
        else if (other.GetAbility(AbilityType.ShieldBreaker) is AbilityShieldBreaker breaker && breaker.Break())
        {
            SetNullified(true);
        }
        else
        {
            upperLimit -= value;
            value = 0;
        }

        // The flag is read after the branches, so the blow that breaks the shield shows the break.
        owner.view?.PlayShieldEffect(nullified ? "ShieldBreak" : "Shield", "shield");
    }
}
