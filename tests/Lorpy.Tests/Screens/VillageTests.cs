namespace Lorpy.Tests;

public sealed class VillageTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage(() => GameData.lastResetDay = int.MaxValue);

    private MainScreenView Hud => _driver.WaitFor<MainScreenView>();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void EveryVillagerTalksAndThenOpensTheirScreen()
    {
        (int Npc, string? Screen)[] expected =
        [
            (NpcId.Castle, "CastleView"), (NpcId.Cannon, "CannonView"), (NpcId.Alchemist, "AlchemistView"), (NpcId.Logger, "WorkerView"),
            (NpcId.Miner, "WorkerView"), (NpcId.Elder, null), (NpcId.Kid, null), (NpcId.Store, "StoreView"), (NpcId.Draw, "LuckyDrawView"),
            (NpcId.Skins, "CastleSkinView"), (NpcId.Duck, "DuckyView"),
        ];
        foreach (var (npc, screen) in expected)
        {
            _driver.TapVillager(npc);
            Assert.True(_driver.IsShowing<NpcDialogView>(), $"Villager {npc} says nothing.");
            _driver.ReadOn();

            var opened = _driver.All<BaseView>().Find(view => view.Parent is BaseWindowController && view is not MainScreenView);
            Assert.Equal(screen, opened?.GetType().Name);
            opened?.FindInParents<BaseWindowController>()!.CloseView(opened);
        }
    }

    [Fact]
    public void AWorkerLeavesByTheWestEdgeAndWalksBackWithTheShiftsWood()
    {
        var logger = _driver.All<WorkerNPC>().Single(npc => npc.npcID == NpcId.Logger);
        GameData.logger.StartWorking(TimeService.Now(), TimeService.Now() + 3600);
        NotificationCenter.Instance.PostNotification(Constants.NotificationWorkerLeaveForWork, data: GameData.logger);
        _driver.Run(10);
        Assert.False(Hud.loggerButton.Active);

        for (var drags = 0; drags < 3; drags++)
        {
            _driver.Drag(Screen.Size * new Vector2(0.2f, 0.6f), Screen.Size * new Vector2(0.9f, 0.6f));
        }

        Assert.Equal((-30, true, false), (Camera.Main.X, Hud.loggerButton.Active, Camera.Main.View.Contains(logger.Position)));

        var before = GameData.woods;
        _driver.Clock.Advance(TimeSpan.FromHours(1));
        _driver.WaitUntil(() => logger.X == logger.defaultX);
        _driver.TapVillager(NpcId.Logger);
        _driver.ReadOn();

        Assert.Equal(720, GameData.woods - before);
        Assert.Equal($"{GameData.woods}", Hud.Find<Label>("WoodButton/Text").Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ADragScrollsTheVillageHoweverFewFramesItsMovesTake(int framesOfMoves)
    {
        var (from, to) = (Screen.Size * new Vector2(0.7f, 0.6f), Screen.Size * new Vector2(0.3f, 0.6f));
        var start = Camera.Main.X;
        Input.ReportDown(from);
        for (var move = 1; move <= 3; move++)
        {
            _driver.Step(move <= framesOfMoves ? 1 : 0);
            Input.ReportMove(Vector2.Lerp(from, to, move / 3f));
        }

        Input.ReportUp(to);
        _driver.Run(2);
        Assert.InRange(Camera.Main.X - start, (from.X - to.X) / Camera.Main.PixelsPerUnit, float.MaxValue);
    }

    [Fact]
    public void ATouchedBirdFliesOffEvenWhileLandingAndComesBack()
    {
        var bird = _driver.WaitFor<TinyBird>();
        _driver.ClickWorld(bird.Bounds.Center);
        Assert.Equal(TinyBird.State.Fly, bird.state);

        _driver.WaitUntil(() => bird is { state: TinyBird.State.Back, Y: < 4 }, 60);
        bird.ChangeToFly();
        _driver.Run(2);

        Assert.True(bird.Y > 10);
    }

    [Fact]
    public void ATapOnEmptySpaceHidesTheCastlePanel()
    {
        Hud.castlePopView.Active = true;
        _driver.ClickWorld(new Vector2(-12, 8));
        Assert.False(Hud.castlePopView.Active);
    }

    [Theory]
    [InlineData(true, LuckyCarrots.Reward)]
    [InlineData(false, 0)]
    public void LuckyCarrotsOpenWhenDueAndAreUsedUpByOneAdWatchedOrNot(bool watched, int carrots)
    {
        GameData.Set("ms_lucky_carrots_next_time", TimeService.Now());
        _driver.Game.inventorySys.AddItem(ItemRow.WoodId, 1);
        var before = GameData.carrots;

        _driver.Click(Hud.luckyCarrotsButton);
        _driver.AnswerAlert();
        if (!watched)
        {
            _driver.Click(_driver.WaitFor<TipScreen>().closeButton);
        }

        _driver.WaitUntil(() => GameData.GetInt("ms_lucky_carrots_times") == 1);

        Assert.False(Hud.luckyCarrotsButton.Active);
        Assert.Equal(before + carrots, GameData.carrots);
    }

    [Fact]
    public void LuckyCarrotsStayOfferedWhenNoAdCanBeShown()
    {
        GameData.Set("ms_lucky_carrots_next_time", TimeService.Now());
        _driver.Game.inventorySys.AddItem(ItemRow.WoodId, 1);
        AdManager.Instance.Init(new VungleAdManager(), new VungleAdManager());

        _driver.Click(Hud.luckyCarrotsButton);
        _driver.AnswerAlert();
        _driver.Run(1);

        Assert.Equal((0, true), (GameData.GetInt("ms_lucky_carrots_times"), Hud.luckyCarrotsButton.Active));
    }
}
