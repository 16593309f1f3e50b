/*
 * Checks the task table and the way tasks count, pay and follow one another. The table tests read
 * the configuration alone; the others change game data or play through the game's systems, then
 * look at the progress or claim the reward. Listed finds a task by kind and Post sends the
 * notifications that counters react to. A restart loads the tasks anew, so they are looked up
 * again afterwards, and passing days bring new daily tasks. The alias makes Task mean the game's
 * own type and not the one from System.Threading.Tasks.
 */
using Task = Lorpy.Meta.Task;

namespace Lorpy.Tests;

public sealed class TaskTests : IDisposable
{
    private const int FirstGoodsId = 500;

    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void TheTableHasEveryKindAndLeavesTheDailiesTheirOwn()
    {
        // The rows are split into daily and lasting tasks. Together they must name every kind
        // except the first enum value, and no kind may occur on both sides.
        var rows = ConfigManager.Instance.GetAllTasks().ToLookup(row => row.timeLimited, row => row.type);
        Assert.Equal(Enum.GetValues<TaskType>()[1..], rows[true].Union(rows[false]).Order());
        Assert.Empty(rows[true].Intersect(rows[false]));
    }

    [Fact]
    public void AClaimPaysOnceAndTheChainMovesOnInPlaceAcrossARestart()
    {
        var task = Listed(TaskType.CastleHealthUps);
        var place = GameData.tasks.IndexOf(task);
        GameData.castle.healthLevel.value = 5;
        // Setting the level alone tells nobody, so the notification is what makes the task take it
        // over before the restart.
        Post(Constants.NotificationCastleHealthUped);
        _driver.Restart();

        _driver.Click<MainScreenView>("Buttons/TaskButton");
        // The task is fetched again because the one from before the restart belongs to the earlier
        // run.
        task = Listed(TaskType.CastleHealthUps);
        var carrots = GameData.carrots;
        var cell = _driver.All<TaskCell>()[place];
        cell.FindInParents<ScrollView>()!.ScrollIntoView(cell);
        _driver.Click(cell.claimButton);
        // The click has already claimed this task and the cell has moved on to the next. Claiming
        // the old object again must pay nothing, hence the carrots rise by one reward only.
        _driver.Game.taskSys.ClaimReward(task);

        Assert.Equal(carrots + task.reward.count, GameData.carrots);
        Assert.Equal(task.config.next, cell.task!.id);
        Assert.True(cell.claimButton.Interactable, "The next step mirrors the castle's level, which already meets it.");
    }

    [Fact]
    public void ADailyTaskPaysOnceAndIsGoneTheNextDay()
    {
        var daily = GameData.tasks[0];
        // The task is filled up by hand so that only the claim is under test.
        daily.currentValue = daily.totalValue;
        _driver.Game.taskSys.ClaimReward(daily);
        var held = GameData.CountOf(daily.reward.bonusId);
        _driver.Game.taskSys.ClaimReward(daily);
        Assert.Equal(held, GameData.CountOf(daily.reward.bonusId));

        var chains = GameData.tasks.Count(task => !task.config.timeLimited);
        _driver.Restart(TimeSpan.FromDays(1));
        Assert.DoesNotContain(GameData.tasks, task => task.rewardsClaimed);
        // Chains carry over from day to day, so what exceeds their number is the new day's
        // dailies, of which there must be one to three.
        Assert.InRange(GameData.tasks.Count - chains, 1, 3);
    }

    [Fact]
    public void AClaimedRewardOutlivesAKillASecondLater()
    {
        var daily = GameData.tasks[0];
        daily.currentValue = daily.totalValue;
        _driver.Click<MainScreenView>("Buttons/TaskButton");
        _driver.Game.taskSys.ClaimReward(daily);
        var held = GameData.CountOf(daily.reward.bonusId);
        _driver.Run(1);

        // Only a second passes between claim and kill, so the reward and its claimed mark must
        // both be stored by then. If the mark alone were lost, the task could be claimed twice; if
        // the reward were lost, the player would go without.
        _driver.Restart(killed: true);

        Assert.Equal((held, true), (GameData.CountOf(daily.reward.bonusId), GameData.tasks.Single(task => task.id == daily.id).rewardsClaimed));
    }

    [Fact]
    public void NoTaskAsksForMoreThanTheGameAllows()
    {
        var families = ConfigManager.Instance.GetAllUnit().GroupBy(unit => unit.group).ToList();
        // Gives the highest target a player can reach for a kind of task. A family of three forms
        // allows two evolutions, and rank points come from the levels of its last form, divided
        // with the remainder dropped. Last relies on the table listing a family's final form at
        // the end. Kinds not named here count as unlimited.
        int Limit(TaskRow row) => row.type switch
        {
            TaskType.CastleHealthUps or TaskType.CastleRecoveryUps => Castle.MaxLevel,
            TaskType.CannonPowerUps or TaskType.CannonChargeUps or TaskType.CannonRangeUps => Cannon.MaxLevel,
            TaskType.AlchesmitEfficiencyUps or TaskType.AlchemistCapacityUps => Alchemist.MaxLevel,
            TaskType.LorpyCount => families.Count,
            TaskType.Evolutions => families.Sum(forms => forms.Count() - 1),
            TaskType.UserRankUps => families.Sum(forms => forms.Last().maxLevel - 1) / Player.PointsPerRank,
            TaskType.StageCleareance or TaskType.LorpyEvolution or TaskType.LoginDays => 1,
            _ => int.MaxValue,
        };

        // Ids are selected so that a failure names the rows that ask too much.
        Assert.Empty(ConfigManager.Instance.GetAllTasks().Where(row => row.targetValue > Limit(row)).Select(row => row.id));
    }

    [Fact]
    public void EveryKindCountsFromPlay()
    {
        var game = _driver.Game;
        var firstOfEachKind = ConfigManager.Instance.GetAllTasks().DistinctBy(row => row.type).Select(row => Task.NewTask(row));
        // One task of each kind replaces the player's list, so that a kind nothing counts for
        // stands out at the end. The spread also runs the lazy query once and fixes its objects.
        GameData.tasks = [.. firstOfEachKind];
        GameData.Set(BattleSystem.TutorialFinishedKey, true);
        ConfigManager.Instance.GetAllItems().FindAll(item => item.id >= FirstGoodsId).ForEach(item => _driver.Give(item.id, 900_000));

        var twiggy = GameData.teamUnits[0];
        // Evolving needs a unit that is ready for it, so it is upgraded until it qualifies; the
        // goods handed out above pay for this.
        while (!twiggy.CanEvolve())
        {
            game.unitSys.Upgrade(twiggy, null);
        }

        game.unitSys.Evolve(twiggy, null);
        game.storeSys.TryNormalDraw();
        _driver.WatchDraw();
        game.storeSys.TryPremiumnDraw(single: true, needConfirm: false);
        _driver.WatchDraw();
        game.storeSys.BuyIAPProduct("carrots550");
        _driver.AnswerTill(confirm: true);
        _driver.Run(1);

        game.unitSys.UpgradeByItem(game.inventorySys.GetItem(twiggy.config.relatedItem)!, null);
        game.battleSys.UpgradeCastleHealth();
        game.battleSys.UpgradeCastleRecovery();
        game.battleSys.UpgradeCannonPower();
        game.battleSys.UpgradeCannonCharge();
        game.battleSys.UpgradeCannonRange();
        game.battleSys.UpgradeAlchemistEfficiency();
        game.battleSys.UpgradeAlchemistCapacity();
        game.unitSys.Upgrade(twiggy, null);

        // Progress so far has to survive the restart, as it is checked only at the end. From here
        // on the systems are reached through the driver again, because game was read before it.
        _driver.Restart();
        foreach (var kind in (TaskType[])[TaskType.StageTargetScores, TaskType.StageCleareance])
        {
            _driver.Game.battleSys.StartBattle(Listed(kind).config.target);
            _driver.WinAndLeave();
        }

        // Everything but the login task must have moved by now, and the list names any kind that
        // did not.
        Assert.Equal([TaskType.LoginDays], GameData.tasks.Where(task => task.currentValue == 0).Select(task => task.config.type));

        // A day's tasks are drawn before its login is counted.
        while (!GameData.tasks.Exists(task => task.config.type == TaskType.LoginDays && task.IsCompleted()))
        {
            // Each round plays one more day. The range ends the loop with a failure if the login
            // task is still not completed after 30 days.
            Assert.InRange(GameData.statistics.totalLoginDays, 1, 30);
            _driver.Restart(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void OnlyCarrotsCountAsBought()
    {
        // A large count of coins is sent as a finished purchase, so a counter that ignores the
        // item would show 999 in place of 0.
        Post(Constants.NotificationIAPFinished, new Dictionary<string, int> { ["item"] = ItemRow.CoinId, ["count"] = 999 });
        Assert.Equal((0, 0), (Listed(TaskType.IAPCarrots).currentValue, GameData.statistics.iapCarrots));
    }

    /// <summary>
    /// Takes the first task of the kind in the current list and throws if there is none, so a
    /// missing kind fails at the lookup.
    /// </summary>
    private static Task Listed(TaskType type) => GameData.tasks.First(task => task.config.type == type);

    private static void Post(string name, object? data = null) => NotificationCenter.Instance.PostNotification(name, null, data);
}
