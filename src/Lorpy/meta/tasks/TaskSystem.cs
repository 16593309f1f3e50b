/*
 * Runs the task list kept in GameData. Init links notifications to lifetime statistics and to the
 * tasks of matching kinds, so progress arrives without direct calls. ResetDailyData gives default
 * tasks, replaces the daily ones and draws new ones. ClaimReward pays a completed task and puts
 * the next of its chain in its place. Task equality covers a whole chain, so code that needs one
 * particular task compares references.
 */
namespace Lorpy.Meta;

/// <summary>Keeps the task list: gives and draws tasks, counts progress from notifications and pays rewards.</summary>
public sealed class TaskSystem : SystemRoot<MainWindowController>
{
    private const string NewInfoKey = "TaskSys.New";
    private const int DailyDraws = 3;
    private const int LastDailyId = 2000;

    // Once the last of its chain: a player who claimed it then is moved on when the chain grows.
    private const int FormerChainEndId = 2031;

    private bool hasNewInfo;

    private static Statistics Statistics => GameData.statistics;

    public static TaskSystem DefaultSystem() => Game.Instance.taskSys;

    public override void Init()
    {
        base.Init();
        // In each of these links the statistic is raised before the tasks are checked, because
        // tasks that mirror a lifetime value read it during Check.
        Count(Constants.NotificationNewLoginDay, _ => Statistics.totalLoginDays++, TaskType.LoginDays);
        Count(Constants.NotificationUnitUpgraded, _ => Statistics.upgradeTimes++, TaskType.LorpyUps);
        Count(Constants.NotificationUnitUpgradedByItem, _ => Statistics.upgradeByItemTimes++, TaskType.LorpyUpsItem);
        Count(Constants.NotificationUnitEvolved, _ => Statistics.evolutionTimes++, TaskType.Evolutions, TaskType.LorpyEvolution);
        Count(Constants.NotificationCarrotsConsumed, spent => Statistics.consumedCarrots += spent, TaskType.ConsumedCarrots);
        Count(Constants.NotificationSilverDrew, _ => Statistics.silverDrawTimes++, TaskType.SilverDraws);
        Count(Constants.NotificationGoldDrew, draws => Statistics.goldDrawTimes += draws, TaskType.GoldDraws);
        // With null no statistic is raised here; the tasks of these kinds get their values
        // elsewhere or from the notification.
        Count(Constants.NotificationNewUnitAcquired, null, TaskType.LorpyCount);
        Count(Constants.NotificationStageCleared, null, TaskType.StageCleareance, TaskType.StageTargetScores);
        Count(Constants.NotificationCastleHealthUped, null, TaskType.CastleHealthUps);
        Count(Constants.NotificationCastleRecoveryUped, null, TaskType.CastleRecoveryUps);
        Count(Constants.NotificationCannonPowerUped, null, TaskType.CannonPowerUps);
        Count(Constants.NotificationCannonChargeUped, null, TaskType.CannonChargeUps);
        Count(Constants.NotificationCannonRangeUped, null, TaskType.CannonRangeUps);
        Count(Constants.NotificationAlchemistEfficiencyUped, null, TaskType.AlchesmitEfficiencyUps);
        Count(Constants.NotificationAlchemistCapacityUped, null, TaskType.AlchemistCapacityUps);
        Count(Constants.NotificationRankUpgraded, null, TaskType.UserRankUps);
        Count(Constants.NotificationEnemyKilled, null, TaskType.KillEnemies);
        // A purchase carries a dictionary instead of an int, so it needs its own handler.
        NotificationCenter.Instance.AddObserver(Constants.NotificationIAPFinished, OnPurchase);
    }

    public override void ResetDailyData()
    {
        var rows = configManager.GetAllTasks();
        var tasks = GameData.tasks;
        // A changed app version or an empty list brings in default tasks and opens the draw to
        // daily rows with ids above LastDailyId.
        var isFullPass = GameData.version != Platform.Device.AppVersion || tasks.Count == 0;
        if (isFullPass)
        {
            GiveDefaultTasks(rows);
        }

        // Old daily tasks go first, claimed or not; left in the list, their types would block new
        // draws.
        tasks.RemoveAll(task => task.config.timeLimited);
        DrawDailyTasks(rows.FindAll(row => row.timeLimited && (isFullPass || row.id <= LastDailyId)));
        // Nothing happens unless this task is completed and claimed and its row now has a
        // successor.
        if (tasks.Find(task => task.id == FormerChainEndId) is { } formerEnd)
        {
            UnlockNextTask(formerEnd);
        }

        SetNewInfo(true);
    }

    public override bool HasNewInfo() => hasNewInfo || GameData.tasks.Exists(task => task.IsCompleted() && !task.rewardsClaimed);

    public override void Present()
    {
        SetNewInfo(false);
        var view = controller.ShowView<TaskView>(isModal: true);
        view.UpdateView(GameData.tasks);
        view.ScrollToClaimable();
    }

    public void ClaimReward(Task? task)
    {
        // The list is searched by reference, so a task that has already been replaced by its
        // successor cannot be claimed.
        if (task == null || !task.IsCompleted() || task.rewardsClaimed || IndexOf(task) < 0)
        {
            return;
        }

        // Must be set before UnlockNextTask, since NextTask returns null for an unclaimed task.
        task.rewardsClaimed = true;
        game.inventorySys.AddItem(task.reward, notify: true);
        UnlockNextTask(task);
        game.userSys.SaveData();
        controller.GetSubView<TaskView>().UpdateView(GameData.tasks);
        game.PlaySound("mission_complete");
    }

    /// <summary>The tasks of a kind that are still to be completed.</summary>
    public List<Task> GetTasks(TaskType type) => GameData.tasks.FindAll(task => task.config.type == type && !task.IsCompleted());

    private static bool HasTaskType(TaskType type) => GameData.tasks.Exists(task => task.config.type == type);

    private static int IndexOf(Task task) => GameData.tasks.FindIndex(listed => ReferenceEquals(listed, task));

    private static void GiveDefaultTasks(List<TaskRow> rows)
    {
        foreach (var task in rows.Where(row => row.defaultUnlocked).Select(row => Task.NewTask(row)))
        {
            // Contains uses Task.Equals, so a player who has reached 3007 is not given 3001 of the
            // same chain again.
            if (!GameData.tasks.Contains(task))
            {
                GameData.tasks.Add(task);
                // Shows a mirrored lifetime value at once instead of waiting for the next
                // notification.
                task.Peek();
            }
        }
    }

    private static void DrawDailyTasks(List<TaskRow> candidates)
    {
        for (var draw = 0; draw < DailyDraws && candidates.Count > 0; draw++)
        {
            var row = Platform.Random.Pick(candidates);
            // A pick whose type is already listed, even as a completed task, is dropped without a
            // redraw, so fewer than three tasks may be added.
            if (!HasTaskType(row.type))
            {
                // Daily tasks go to the front and get no expiry; the next ResetDailyData removes
                // them.
                GameData.tasks.Insert(0, Task.NewTask(row));
            }
        }
    }

    private static void UnlockNextTask(Task task)
    {
        if (!task.config.timeLimited && task.NextTask() is { } next)
        {
            // The successor takes the same position. The task has to be in the list, as an index
            // of -1 would throw.
            GameData.tasks[IndexOf(task)] = next;
            next.Peek();
        }
    }

    /// <summary>
    /// GetTasks returns a new list without completed tasks, so finished ones get no more progress.
    /// </summary>
    private void Check(TaskType type, object? data) => GetTasks(type).ForEach(task => task.Check(data));

    /// <summary>Lets a notification raise a lifetime counter (by the amount it carries, if any) and then feed tasks.</summary>
    private void Count(string notificationName, Action<int>? raiseStatistic, params TaskType[] types) =>
        NotificationCenter.Instance.AddObserver(notificationName, notification =>
        {
            // Data that is not an int passes 0, which matters only to the statistics that add the
            // amount.
            raiseStatistic?.Invoke(notification.data as int? ?? 0);
            foreach (var type in types)
            {
                Check(type, notification.data);
            }
        });

    private void OnPurchase(Notification notification)
    {
        if (notification.data is Dictionary<string, int> purchase && purchase.GetValueOrDefault("item") == ItemRow.CarrotId)
        {
            // Raised before Check so that mirroring tasks see the new total.
            Statistics.iapCarrots += purchase.GetValueOrDefault("count");
            Check(TaskType.IAPCarrots, purchase);
        }
    }

    private void SetNewInfo(bool isNew)
    {
        // HasNewInfo reads the field; the same value is also written to GameData.
        hasNewInfo = isNew;
        GameData.Set(NewInfoKey, isNew);
    }
}
