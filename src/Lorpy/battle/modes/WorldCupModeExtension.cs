/*
 * Adds a ball and a score to the normal rules. A click sends a ball out from the player's castle,
 * and the football ability reports each result through the NotificationCenter, where Goal and
 * GoalFailed count it. The counts go to the view after each change and decide the outcome when the
 * enemy's castle falls.
 */
namespace Lorpy.Battle;

/// <summary>Football: taking the castle wins only once a ball has reached it.</summary>
public sealed class WorldCupModeExtension(BattleManager battleManager) : NormalModeExtension(battleManager)
{
    public const int BallRowId = 105;

    public int goals { get; private set; }

    public int allTries { get; private set; }

    public override void OnGameStarted()
    {
        NotificationCenter.Instance.AddObserver(AbilityFootball.GoalEventName, Goal);
        NotificationCenter.Instance.AddObserver(AbilityFootball.GoalFailedEventName, GoalFailed);
        ShowScore();
    }

    /// <summary>
    /// Undoes the subscriptions of OnGameStarted, so that a finished battle no longer counts goals.
    /// </summary>
    public override void Release()
    {
        NotificationCenter.Instance.RemoveObserver(AbilityFootball.GoalEventName, Goal);
        NotificationCenter.Instance.RemoveObserver(AbilityFootball.GoalFailedEventName, GoalFailed);
    }

    public override void UpdateLogic() => BattleData.football?.UpdateLogic();

    public override void OnFootballClicked()
    {
        Log.Debug("Clicked Football");
        BattleData.football?.Reset();
        battleManager.SpawnEntityNonBioUnit(BallRowId, level: 1, battleManager.unitBase.logicPosition, isEnemy: false);
    }

    protected override void OnEnemyCastleFallen()
    {
        // With no goal scored, bringing down the enemy's castle still ends in defeat.
        if (goals > 0)
        {
            battleManager.WinBattle();
        }
        else
        {
            battleManager.DefeatBattle();
        }
    }

    private void Goal(Notification notification)
    {
        Log.Debug("Goal ...");
        goals++;
        allTries++;
        ShowScore();
    }

    private void GoalFailed(Notification notification)
    {
        Log.Debug("Goal Failed ...");
        // A miss raises only the tries: two goals and one miss show as 2 and 3.
        allTries++;
        ShowScore();
    }

    private void ShowScore() => BattleSystem.DefaultSystem().UpdateBattleView(goals, allTries);
}
