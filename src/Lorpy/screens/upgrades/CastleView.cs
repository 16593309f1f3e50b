/*
 * Fills two rows from the castle's levels and wires a third that repairs at once. The castle given
 * to UpdateView is kept, so that a purchase or a repair can redraw the dialog without naming it
 * again.
 */
namespace Lorpy.Screens;

/// <summary>Upgrades the castle's health and repair speed, and offers an instant repair.</summary>
public sealed class CastleView : UpgradeView
{
    private UpgradeCell _healthCell = null!;
    private UpgradeCell _recoveryCell = null!;
    private Castle? _castle;

    public void UpdateView(Castle castle)
    {
        _castle = castle;
        UpdateView();
    }

    public override void UpdateView()
    {
        if (_castle is not { healthLevel: var health, recoveryLevel: var recovery } castle)
        {
            return;
        }

        FillRow(
            _healthCell, health, $"{castle.GetMaxHealth()}", $"{castle.GetMaxHealth(health.value + 1, health.specialValue)}",
            castle.CanUpgrade(health) ? castle.GetHealthUpgradeCost() : null);
        // Unlike the health row, this one passes its own text for the maximum, which replaces the
        // localized default.
        FillRow(
            _recoveryCell, recovery, $"{castle.GetRecoverySpeed()}",
            $"{castle.GetRecoverySpeed(recovery.value + 1, recovery.specialValue)}",
            castle.CanUpgrade(recovery) ? castle.GetRecoveryUpgradeCost() : null, "MAX");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _healthCell = BindRow("HealthCell", Battle.UpgradeCastleHealth);
        _recoveryCell = BindRow("RecoveryCell", Battle.UpgradeCastleRecovery);
        // This row has no level or price to fill in, so it skips BindRow and hands the redraw
        // straight to the repair as its callback.
        Content<UpgradeTextCell>("InstantRecoveryCell").button.Clicked += () => Battle.HealCastleInstantly(UpdateView);
    }
}
