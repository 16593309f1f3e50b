/*
 * Plays the bus adventure from the village to its end, with battles, chests, continues and the
 * tickets it pays. Board prepares a run with chosen carrots, stop and events, and must come before
 * Toss, which forces a roll and waits for the bus to stop. A run starts with five dice, and at its
 * end it pays one ticket more than the index of the stop reached. Each test has a driver of its
 * own, disposed of afterwards.
 */
using static Lorpy.Minigames.BusAdventureMap;

namespace Lorpy.Tests;

public sealed class BusAdventureTests : IDisposable
{
    private readonly GameDriver _driver = new();

    private BusAdventureGame Run => _driver.WaitFor<BusAdventureGame>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ARunGoesThroughABattleAndOneContinueToTicketsThatBuySomething()
    {
        Board(carrots: 100, new() { [6] = BusAdventureEvents.Challenge, [12] = BusAdventureEvents.Dice });
        Toss(6);
        _driver.CloseAlert();
        _driver.WaitForScene(Constants.BattleScene);
        _driver.WaitUntil(() => _driver.IsShowing<BattleView.BattleView>());
        _driver.Game.battleSys.LeaveBattleToStageScene();
        _driver.WaitForScene(Constants.BusAdventureScene);
        Assert.Equal((6, 4), (Run.map.currentIndex, Run.diceCount));
        // Once the board is back from the battle, it must not ask to be restored a second time.
        Assert.False(BusAdventureGame.ShouldBeRestored());

        // Stop 12 gives a die back for the one tossed, so the count stays at 4.
        Toss(6);
        Assert.Equal(4, Run.diceCount);
        Toss(1, times: 4);
        // Departure took 40 of the 100 carrots and the continue takes 30 more, which leaves 30 and
        // five new dice.
        _driver.AnswerAlert();
        Assert.Equal((5, 30), (Run.diceCount, GameData.carrots));

        // From stop 16, five sixes lead to stop 46, hence the 47 tickets. The restart before
        // counting shows that they were saved.
        Toss(6, times: 5);
        _driver.Click<BusAdventureEndView>("Modal/HomeButton");
        _driver.WaitForScene(Constants.MainScene);
        _driver.Restart();
        Assert.Equal(47, GameData.CountOf(ItemRow.BusTicketId));

        _driver.Game.storeSys.ShowBusStore();
        var cell = _driver.WaitFor<BusStoreView>().cells.First(cell => cell.product!.price.count <= 47);
        _driver.Click(cell.button);
        _driver.AnswerAlert();
        Assert.Equal(47 - cell.product!.price.count, GameData.CountOf(ItemRow.BusTicketId));
    }

    [Fact]
    public void AContinueThatCannotBePaidEndsTheRunAndPaysOnce()
    {
        Board(carrots: 40, new() { [50] = BusAdventureEvents.SuperChest });
        // All 40 carrots went on the departure, so the continue accepted in the first alert cannot
        // be paid. The bus stands at stop 10, which pays 11, and the extra seconds would reveal a
        // second payment.
        Toss(2, times: 5);
        _driver.AnswerAlert();
        _driver.AnswerAlert();
        _driver.WaitFor<BusAdventureEndView>();
        _driver.Run(3);
        Assert.Equal(11, GameData.CountOf(ItemRow.BusTicketId));
    }

    [Fact]
    public void TheLastStopEndsTheRunWithDiceLeftOnceTheChestIsClosed()
    {
        Board(carrots: 40, new() { [50] = BusAdventureEvents.SuperChest }, stop: 48);
        // Six from stop 48 would overshoot, but the bus halts at 50, whose chest holds back the
        // end view until it is closed.
        Toss(6);
        _driver.Run(5);
        Assert.False(_driver.IsShowing<BusAdventureEndView>());

        // Read while the chest is still open, so that the difference is the pay for the run: 50 +
        // 1.
        var tickets = GameData.CountOf(ItemRow.BusTicketId);
        _driver.Game.storeSys.controller.DismissAllViews();
        _driver.WaitFor<BusAdventureEndView>();
        Assert.Equal(tickets + 51, GameData.CountOf(ItemRow.BusTicketId));
    }

    [Fact]
    public void TheCastleThatAnAmbushRepairsStaysRepairedThoughThePowerGoesBeforeTheBattle()
    {
        Board(carrots: 40, new() { [3] = BusAdventureEvents.Challenge });
        GameData.castle.currentHealth = 1;
        // Puts the damaged castle on disk, so that full health after the kill can only come from a
        // save made as the ambush began.
        _driver.Game.userSys.SaveData();
        Toss(3);
        _driver.CloseAlert();
        Assert.True(_driver.Game.battleSys.IsLoading);

        _driver.Kill();
        _driver.LaunchToTitle().PressStart();
        Assert.Equal(GameData.castle.maxHealth, GameData.castle.currentHealth);
    }

    [Fact]
    public void ARunLeftAsItsDiceRunOutOffersNoContinueInTheVillage()
    {
        Board(carrots: 100, new() { [5] = BusAdventureEvents.Chest });
        // The fifth die lands on the chest, so the offer to continue has to wait for it.
        Toss(1, times: 5);
        _driver.Run(3);

        // The chest is closed and the run left in one frame, and a slow one follows, in which the board's wait for the chest ends.
        _driver.Game.storeSys.controller.DismissAllViews();
        Run.BackToMainScene();
        _driver.FrameSeconds = 1;
        _driver.Step();
        _driver.FrameSeconds = 1 / 30f;
        _driver.WaitForScene(Constants.MainScene);
        Assert.False(_driver.IsShowing<AlertView>());
        Assert.Equal(60, GameData.carrots);
    }

    [Fact]
    public void AClonedStoreCellAsksOnce()
    {
        _driver.StartInVillage().Give(ItemRow.BusTicketId, 999);
        _driver.Game.storeSys.ShowBusStore();
        // Were the click handled twice, a second alert would remain after the first is closed.
        _driver.Click(_driver.WaitFor<BusStoreView>().cells[^1].button);
        _driver.CloseAlert();
        _driver.Run(1);
        Assert.False(_driver.IsShowing<AlertView>());
    }

    [Theory]
    [InlineData(24, 4, 280)]
    [InlineData(25, 9, 280)]
    [InlineData(75, 19, 281)]
    [InlineData(150, 29, 282)]
    public void AnAmbushSuitsHowFarThePlayerHasCome(int latestStage, int templates, int boss)
    {
        _driver.StartInVillage();
        // Templates are drawn at random, so many stages are built to make each one turn up. One
        // stage further, from 24 to 25, raises their number from 4 to 9.
        var stages = Enumerable.Range(0, 300).Select(_ => BusAdventureGame.BuildStage(latestStage, rank: 0).config).ToList();

        Assert.Equal(templates, stages.DistinctBy(stage => stage.displayName).Count());
        Assert.All(stages, stage => Assert.Equal(boss, stage.bosses.Last().enemyId));
    }

    [Fact]
    public void TheStepByStepMoverEndsWhereTheTweenedOneWould()
    {
        Board(carrots: 40, new() { [50] = BusAdventureEvents.SuperChest });
        var (map, arrivals) = (Run.map, new List<int>());
        map.onMoveCompleted += (stop, _) => arrivals.Add(stop);
        map.StartRoutine(map.CoGoTo(3));
        _driver.Run(0.75f);
        Assert.Equal((1, true), (map.currentIndex, map.isBusMoving));

        _driver.Run(1.5f);
        // Passing stops 1 and 2 reports nothing; only the destination counts as an arrival.
        Assert.Equal([3], arrivals);
        Assert.Equal(map.pivots[3].Position, map.busPlayer.Position);
    }

    private void Board(int carrots, Dictionary<int, BusAdventureEvents> events, int stop = 0)
    {
        _driver.StartInVillage(() => GameData.Set(BattleSystem.TutorialFinishedKey, true));
        // Gives the difference, so the player holds exactly the wanted number before paying for
        // the departure.
        _driver.Give(ItemRow.CarrotId, carrots - GameData.carrots);
        _driver.Game.storeSys.ShowBusStore();
        _driver.Press<BusStoreView>("Departure/GoButton");
        _driver.AnswerAlert();
        _driver.WaitForScene(Constants.BusAdventureScene);
        _driver.Click<BusAdventureGame>("Canvas/StartView/Modal/StartButton");
        Run.map.Restore(stop, events, []);
    }

    private void Toss(int number, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Run.diceNumberTest = number;
            _driver.Click<BusAdventureGame>("Canvas/TossButton");
            // Without this wait the next one could pass before the bus has set off.
            _driver.WaitUntil(() => Run.map.isBusMoving);
            _driver.WaitUntil(() => !Run.map.isBusMoving);
        }
    }
}
