/*
 * Fills three rows from the cannon's levels, each with the present figure, the figure one level up
 * and the price. The cannon given to UpdateView is kept, because the buttons bound in OnCreate
 * redraw after a purchase without passing one.
 */
namespace Lorpy.Screens;

/// <summary>Upgrades the cannon's power, range and charge time.</summary>
public sealed class CannonView : UpgradeView
{
    private UpgradeCell _powerCell = null!;
    private UpgradeCell _rangeCell = null!;
    private UpgradeCell _chargeCell = null!;
    private Cannon? _cannon;

    public void UpdateView(Cannon cannon)
    {
        _cannon = cannon;
        UpdateView();
    }

    public override void UpdateView()
    {
        if (_cannon is not { powerLevel: var power, rangeLevel: var range, chargeLevel: var charge } cannon)
        {
            return;
        }

        // CanUpgrade is asked before the cost, so a stat that cannot rise gets a null price, which
        // disables its button.
        FillRow(
            _powerCell, power, $"{cannon.GetAttackPower()}", $"{cannon.GetAttackPower(power.value + 1, power.specialValue)}",
            cannon.CanUpgrade(power) ? cannon.GetAttackUpgradeCost() : null);
        FillRow(
            _rangeCell, range, $"{cannon.GetAttackRange()}", $"{cannon.GetAttackRange(range.value + 1, range.specialValue)}",
            cannon.CanUpgrade(range) ? cannon.GetRangeUpgradeCost() : null);
        FillRow(
            _chargeCell, charge, Seconds(cannon.GetChargingFrames()),
            Seconds(cannon.GetChargingFrames(charge.value + 1, charge.specialValue)),
            cannon.CanUpgrade(charge) ? cannon.GetChargeUpgradeCost() : null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _powerCell = BindRow("PowerCell", Battle.UpgradeCannonPower);
        _rangeCell = BindRow("RangeCell", Battle.UpgradeCannonRange);
        _chargeCell = BindRow("ChargeCell", Battle.UpgradeCannonCharge);
    }

    /// <summary>
    /// Dividing as float keeps the fraction: half a second's worth of frames shows as 0.50, where
    /// whole-number division would give 0.
    /// </summary>
    private static string Seconds(int frames) => $"{frames / (float)Constants.FramesPerSecond:0.00}";
}
