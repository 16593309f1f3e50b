/*
 * Plays a BattleReplay back into the BattleManager, holding the next action until the battle's
 * logic frame reaches it.
 */
namespace Lorpy.Battle;

/// <summary>Carries out a record's actions, at most one in a logic frame.</summary>
public sealed class BattleReplayManager
{
    private readonly BattleManager battleManager;
    private readonly BattleReplay replayData;
    private BattleAction? currentAction;

    public BattleReplayManager(BattleManager battleManager, BattleReplay replay)
    {
        this.battleManager = battleManager;
        replayData = replay;
        // The record keeps its own reading position, so it is rewound here to let the same record
        // be played more than once.
        replay.index = 0;
        currentAction = replay.GetNextAction();
    }

    public void UpdateLogicFrame()
    {
        // Only an exact match fires, so the frames in the record must strictly rise: an action
        // whose frame has passed would hold back those behind it. After the last action the
        // comparison with null is false.
        if (currentAction?.atFrame == BattleData.logicFrame)
        {
            ExcuteAction(currentAction);
            currentAction = replayData.GetNextAction();
        }
    }

    public void ExcuteAction(BattleAction action)
    {
        switch (action.type)
        {
            case BattleActionType.DeployUnit:
                battleManager.ClickUnitCardAtIndex(action.info);
                break;
            case BattleActionType.UseCannon:
                battleManager.UseCannon(pending: false);
                break;
            case BattleActionType.UseFireball:
                battleManager.UseFireBall();
                break;
            case BattleActionType.UseHeal:
                battleManager.UseHeal();
                break;
            case BattleActionType.UseBlowWind:
                battleManager.UseBlowWind();
                break;
        }
    }
}
