/*
 * Fills two rows from the alchemist's levels and lets their buttons buy the next one. OnCreate
 * binds the rows to the battle system's upgrades; the UpdateView that takes an alchemist remembers
 * it, and a paid upgrade redraws through the one without parameters.
 */
namespace Lorpy.Screens;

/// <summary>Upgrades how fast the alchemist brews elixir and how much of it fits in the vat.</summary>
public sealed class AlchemistView : UpgradeView
{
    private UpgradeCell _efficiencyCell = null!;
    private UpgradeCell _capacityCell = null!;
    private Alchemist? _alchemist;

    public void UpdateView(Alchemist alchemist)
    {
        _alchemist = alchemist;
        UpdateView();
    }

    public override void UpdateView()
    {
        // Until an alchemist has been handed over there is nothing to draw, so a refresh that
        // comes earlier leaves the rows alone.
        if (_alchemist is not { efficiencyLevel: var speed, capacityLevel: var vat } alchemist)
        {
            return;
        }

        // The second figure asks for the value at level + 1 with the special value unchanged. A
        // null cost marks the row as being at its maximum.
        FillRow(
            _efficiencyCell, speed, $"{alchemist.GetEfficiency():0.00}",
            $"{alchemist.GetEfficiency(speed.value + 1, speed.specialValue):0.00}",
            alchemist.CanUpgrade(speed) ? alchemist.GetEfficiencyUpgradeCost() : null);
        FillRow(
            _capacityCell, vat, $"{alchemist.GetCapacity()}", $"{alchemist.GetCapacity(vat.value + 1, vat.specialValue)}",
            alchemist.CanUpgrade(vat) ? alchemist.GetCapactiyUpgradeCost() : null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _efficiencyCell = BindRow("EfficiencyCell", Battle.UpgradeAlchemistEfficiency);
        _capacityCell = BindRow("CapacityCell", Battle.UpgradeAlchemistCapacity);
    }
}
