/*
 * Gives battle code one way to reach the battle service: DefaultSystem reads battleSys from the
 * current Game instance at each call and keeps no copy. BattleManager goes through it to announce
 * bosses, report kills and pass the deck to the view.
 */
namespace Lorpy.Battle;

/// <summary>The battle service.</summary>
public sealed partial class BattleSystem : SystemRoot<BattleWindowController>
{
    public static BattleSystem DefaultSystem() => Game.Instance.battleSys;

    public bool IsBattling() => false;

    public void AddEnergy(int count, bool exceedLimits)
    {
    }

    public void UpgradeAlchemistEfficiency(Action? onSuccess)
    {
    }

    public void UpgradeAlchemistCapacity(Action? onSuccess)
    {
    }

    public void UpgradeCannonPower(Action? onSuccess)
    {
    }

    public void UpgradeCannonRange(Action? onSuccess)
    {
    }

    public void UpgradeCannonCharge(Action? onSuccess)
    {
    }

    public void UpgradeCastleHealth(Action? onSuccess)
    {
    }

    public void UpgradeCastleRecovery(Action? onSuccess)
    {
    }

    public void HealCastleInstantly(Action? onSuccess)
    {
    }
}
