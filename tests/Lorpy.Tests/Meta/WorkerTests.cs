/*
 * Sends the logger and the miner to work through their dialogs, moves the game's clock and checks
 * what they bring home. SendOut starts a shift and Collect takes the load, which reaches the item
 * counts only once the villager has been tapped. Two further tests cover an upgrade and the
 * regrowth of the wood field.
 */
namespace Lorpy.Tests;

public sealed class WorkerTests : CollectionFixture
{
    [Fact]
    public void BothWorkersBringTheirLoadHomeAfterTheGameWasClosed()
    {
        SendOut(Main.ShowLoggerView, shift: 2);
        SendOut(Main.ShowMinerView, shift: 0);
        Driver.Restart(TimeSpan.FromHours(4));

        Collect(NpcId.Logger);
        Collect(NpcId.Miner);
        Assert.Equal((2160, 180), (Count(ItemRow.WoodId), Count(ItemRow.MineralId)));
    }

    [Fact]
    public void ARecallIsRefusedAtFirstAndThenBringsHalf()
    {
        SendOut(Main.ShowMinerView, shift: 1);
        Main.ShowMinerView();
        Driver.Press<WorkingView>("QuitButton");
        Assert.Equal("CallWorkerBackFailDesc".Localization(), Driver.TopAlert().contentText.Text);
        Driver.AnswerAlert();

        // Twenty minutes into the shift the same button is no longer refused, and 60 minerals come
        // back.
        Driver.Clock.Advance(TimeSpan.FromMinutes(20));
        Driver.Press<WorkingView>("QuitButton");
        Driver.AnswerAlert();
        Collect(NpcId.Miner);
        Assert.Equal(60, Count(ItemRow.MineralId));
    }

    [Fact]
    public void ARecallConfirmedAfterTheShiftEndedDoesNothing()
    {
        SendOut(Main.ShowLoggerView, shift: 0);
        Driver.Clock.Advance(TimeSpan.FromMinutes(20));
        Main.ShowLoggerView();
        Driver.Press<WorkingView>("QuitButton");
        // The alert was opened during the shift and is answered after its end. The full 360 must
        // arrive, and only once, so no event may remain after collecting.
        Driver.Clock.Advance(TimeSpan.FromMinutes(20));
        Driver.WaitUntil(() => !GameData.logger.isWorking);
        Driver.AnswerAlert();

        Collect(NpcId.Logger);
        Assert.Equal(360, Count(ItemRow.WoodId));
        Assert.False(Driver.Game.eventSys.HasEventOnNPC(NpcId.Logger));
    }

    [Fact]
    public void AnUpgradeRaisesTheOutputOnOffer()
    {
        Main.ShowLoggerView();
        Driver.Press<WorkerView>("UpgradeCell/Button");
        ExpectShortageOf(Coins);

        Driver.Give(Coins, 500);
        Driver.Press<WorkerView>("UpgradeCell/Button");
        Driver.WaitFor<LevelUpAnimationView>();
        Driver.WaitUntil(() => !Driver.IsShowing<LevelUpAnimationView>());
        Assert.InRange(int.Parse(Driver.All<WorkingCell>()[1].outputTag.text.Text), 863, 864);
    }

    [Fact]
    public void ADepletedFieldWalksDownItsStatesAndRegrowsSlowly()
    {
        var field = GameData.natureWood;
        field.current = field.max * 0.35f;
        // The state machine gets two frames to settle before the starting amount is read, so only
        // the growth of the next 3.5 seconds counts, which is 3.
        Driver.Step(2);
        var before = field.current;
        Driver.Run(3.5f);
        Assert.Equal((ResourceStateType.Bad, 3), (Driver.Game.workerSys.woodsFSM!.currentState!.type, field.current - before));
    }

    private void SendOut(Action openDialog, int shift)
    {
        openDialog();
        Driver.Click(Driver.All<WorkingCell>()[shift].button);
        Driver.AnswerAlert();
        Driver.WaitUntil(() => !Driver.IsShowing<WorkerView>());
    }

    private void Collect(int npc)
    {
        Driver.WaitUntil(() => Driver.Game.eventSys.HasEventOnNPC(npc));
        var villager = Driver.All<WorkerNPC>().Single(worker => worker.npcID == npc);
        // The load is ready before the villager is back at his place, so the tap waits for both.
        Driver.WaitUntil(() => villager.X == villager.defaultX, 60);
        Driver.TapVillager(npc);
        Driver.ReadOn();
    }
}
