using Task = Lorpy.Meta.Task;

namespace Lorpy.Tests;

public sealed class TaskTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheTableHasEveryKindAndLeavesTheDailiesTheirOwn()
    {
        var rows = ConfigManager.Instance.GetAllTasks().ToLookup(row => row.timeLimited, row => row.type);
        Assert.Equal(Enum.GetValues<TaskType>()[1..], rows[true].Union(rows[false]).Order());
        Assert.Empty(rows[true].Intersect(rows[false]));
    }

    [Fact]
    public void AClaimPaysOnceAndTheChainMovesOnInPlace_AcrossARestart()
    {
        var task = Listed(TaskType.CastleHealthUps);
        var place = GameData.tasks.IndexOf(task);
        GameData.castle.healthLevel.value = 5;
        Post(Constants.NotificationCastleHealthUped);
        _driver.Restart();

        _driver.Click<MainScreenView>("Buttons/TaskButton");
        task = Listed(TaskType.CastleHealthUps);
        var carrots = GameData.carrots;
        var cell = _driver.All<TaskCell>()[place];
        cell.FindInParents<ScrollView>()!.ScrollIntoView(cell);
        _driver.Click(cell.claimButton);
        _driver.Game.taskSys.ClaimReward(task);

        Assert.Equal(carrots + task.reward.count, GameData.carrots);
        Assert.Equal(task.config.next, cell.task!.id);
        Assert.True(cell.claimButton.Interactable, "The next step mirrors the castle's level, which already meets it.");
    }

    [Fact]
    public void ADailyTaskPaysOnceAndIsGoneTheNextDay()
    {
        var daily = GameData.tasks[0];
        daily.currentValue = daily.totalValue;
        _driver.Game.taskSys.ClaimReward(daily);
        var held = GameData.CountOf(daily.reward.bonusId);
        _driver.Game.taskSys.ClaimReward(daily);
        Assert.Equal(held, GameData.CountOf(daily.reward.bonusId));

        var chains = GameData.tasks.Count(task => !task.config.timeLimited);
        _driver.Restart(TimeSpan.FromDays(1));
        Assert.DoesNotContain(GameData.tasks, task => task.rewardsClaimed);
        Assert.InRange(GameData.tasks.Count - chains, 1, 3);
    }

    [Fact]
    public void NotificationsFeedTheirKinds()
    {
        var stage = new Stage(1);
        stage.SetScore(57000);
        Post(Constants.NotificationStageCleared, stage);
        Post(Constants.NotificationGoldDrew, 10);
        Post(Constants.NotificationUnitEvolved, new Unit(101));
        Post(Constants.NotificationIAPFinished, new Dictionary<string, int> { ["item"] = ItemRow.CoinId, ["count"] = 999 });

        TaskType[] expected = [TaskType.StageTargetScores, TaskType.LorpyEvolution, TaskType.Evolutions, TaskType.GoldDraws];
        var completed = GameData.tasks.Where(task => task.IsCompleted() && !task.config.timeLimited);
        Assert.Equal(expected, completed.Select(task => task.config.type).Order());
    }

    private static Task Listed(TaskType type) => GameData.tasks.First(task => task.config.type == type);

    private static void Post(string name, object? data = null) => NotificationCenter.Instance.PostNotification(name, null, data);
}
