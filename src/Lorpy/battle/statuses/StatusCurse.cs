/*
 * Nullifies the carrier's abilities when the curse goes on and lifts that when it comes off, both
 * through the same loop.
 */
namespace Lorpy.Battle;

/// <summary>Silences the carrier's abilities, resistances included.</summary>
public sealed class StatusCurse(int frames) : EntityStatus(StatusType.Curse, StatusAddType.Override, frames, "CurseStatus")
{
    protected override void Apply(Entity carrier) => Silence(carrier, true);

    protected override void Revert(Entity carrier) => Silence(carrier, false);

    private static void Silence(Entity carrier, bool silenced)
    {
        foreach (var ability in carrier.abilities)
        {
            // Shields, curses and both attack kinds are skipped, so a cursed carrier keeps them.
            if (ability.type is not (AbilityType.Shield or AbilityType.Curse or AbilityType.SingleAttack or AbilityType.AreaAttack))
            {
                ability.SetNullified(silenced);
            }
        }
    }
}
