/*
 * Splits each command in two: a click puts the unit or shot on hold and sends a BattleAction, and
 * ExcuteAction finishes the command when the action arrives. An action of the player's own
 * releases what is on hold, while the partner's has nothing on hold and spawns or fires directly.
 * The hold must therefore come before the send. Retreat also takes effect on arrival, for
 * whichever side sent it.
 */
namespace Lorpy.Battle;

/// <summary>Two players on one side: commands travel as actions, and take effect when they come back.</summary>
public sealed class MultiplayerModeExtension(BattleManager battleManager) : NormalModeExtension(battleManager)
{
    private const int CannonPowerPerPoint = 10;

    public override void OnUnitClicked(UnitCard card)
    {
        var index = battleManager.unitDeck.IndexOf(card);
        if (index < 0)
        {
            return;
        }

        card.ResetRechargingProgress();
        Deploy(card, pending: true);
        // Own deploys score here and partner's deploys in ExcuteAction, so adding points to the
        // own case there would count them twice.
        BattleData.localPlayer?.score += card.unit.config.cost;
        Send(new BattleAction(BattleActionType.DeployUnit) { info = index, otherInfo = BattleData.logicFrame });
    }

    public override void OnCannonClicked()
    {
        // The action comes straight back, so the shot has to be held before it is sent.
        battleManager.UseCannon(pending: true);
        Send(new BattleAction(BattleActionType.UseCannon) { otherInfo = BattleData.logicFrame });
    }

    public override void ExcuteAction(BattleAction action)
    {
        switch (action.type)
        {
            case BattleActionType.Retreat:
                battleManager.Retreat(action.isMine);
                break;
            case BattleActionType.UseCannon when action.isMine:
                // Releases the held shot before the cannon fires.
                BattleData.entityCannon?.ContinuePendingCallbacks();
                FireCannon(BattleData.localPlayer, BattleData.cannon);
                break;
            case BattleActionType.UseCannon when BattleData.remotePlayer is { } partner:
                FireCannon(partner, partner.cannon);
                break;
            case BattleActionType.DeployUnit when action.isMine:
                battleManager.ActiveNextPendingUnit();
                break;
            case BattleActionType.DeployUnit when BattleData.remotePlayer is { } partner:
                var unit = partner.team[action.info];
                partner.score += unit.config.cost;
                battleManager.SpawnEntityUnit(unit, action.otherInfo, isMine: false, pending: false, countCombo: true);
                break;
        }
    }

    protected override void OnOwnCastleFallen()
    {
        base.OnOwnCastleFallen();
        Send(new BattleAction(BattleActionType.EndBattle));
    }

    private static void Send(BattleAction action) => BattleSystem.DefaultSystem().SendAction(action);

    private void FireCannon(BattlePlayer? player, Cannon cannon)
    {
        // Whole-number division drops the remainder: a power of 57 gives 5 points. Without a
        // player nothing is scored, but the cannon still fires.
        player?.score += cannon.GetAttackPower() / CannonPowerPerPoint;
        battleManager.FireCannon(cannon);
        Log.Debug($"[server]cannon at {BattleData.logicFrame}power:{cannon.GetAttackPower()}range:{cannon.GetAttackRange()}");
    }
}
