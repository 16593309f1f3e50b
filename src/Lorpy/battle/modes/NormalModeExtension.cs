/*
 * Passes clicks straight to the battle with nothing held back, and serves as the base for the
 * football and two-player rules.
 */
namespace Lorpy.Battle;

/// <summary>Every command takes effect at once.</summary>
public class NormalModeExtension(BattleManager battleManager) : BattleModeExtenstion(battleManager)
{
    public override void OnUnitClicked(UnitCard card) => Deploy(card);

    public override void OnRetreatClicked() => battleManager.Retreat(isMine: true);

    public override void OnCannonClicked() => battleManager.UseCannon(pending: false);
}
