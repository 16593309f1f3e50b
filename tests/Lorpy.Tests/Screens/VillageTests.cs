/*
 * Plays the village scene through taps, drags and a clock the test can move: villagers and their
 * screens, a worker's shift, scrolling, the bird and the lucky carrots offer. Every test starts a
 * fresh game in the village and finds the main screen through Hud. Most checks compare the camera,
 * a node's position or GameData before and after some frames have run, so the starting values have
 * to be read before the action. DragAllTheWay brings the view to either end for the tests on the
 * village's edges.
 */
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

            // Looks for a view held by a window controller, leaving out the main screen, which is
            // there all the time. Nothing is found for villagers who only talk, and null then
            // matches the expected null.
            var opened = _driver.All<BaseView>().Find(view => view.Parent is BaseWindowController && view is not MainScreenView);
            Assert.Equal(screen, opened?.GetType().Name);
            // The screen is closed through the controller that holds it, so that it neither covers
            // the next villager nor is found again in the next round.
            opened?.FindInParents<BaseWindowController>()!.CloseView(opened);
        }
    }

    [Fact]
    public void AWorkerLeavesByTheWestEdgeAndWalksBackWithTheShiftsWood()
    {
        var logger = _driver.All<WorkerNPC>().Single(npc => npc.npcID == NpcId.Logger);
        // The shift lasts 3600 seconds, which is the hour the clock is moved by further down.
        GameData.logger.StartWorking(TimeService.Now(), TimeService.Now() + 3600);
        NotificationCenter.Instance.PostNotification(Constants.NotificationWorkerLeaveForWork, data: GameData.logger);
        _driver.Run(10);
        Assert.False(Hud.loggerButton.Active);

        for (var drags = 0; drags < 3; drags++)
        {
            // The finger moves right, which pulls the view west; three drags are enough to reach
            // the end.
            _driver.Drag(Screen.Size * new Vector2(0.2f, 0.6f), Screen.Size * new Vector2(0.9f, 0.6f));
        }

        var westEnd = _driver.Game.cameraDrag.Limits!.Value.Left;
        // At the west end the worker is out of view and his button has appeared, though it was
        // hidden at the starting view.
        Assert.Equal((-30, true, false), (MathF.Round(westEnd, 3), Hud.loggerButton.Active, Camera.Main.View.Contains(logger.Position)));
        Assert.Equal(westEnd, Camera.Main.X);

        var before = GameData.woods;
        _driver.Clock.Advance(TimeSpan.FromHours(1));
        _driver.WaitUntil(() => logger.X == logger.defaultX);
        _driver.TapVillager(NpcId.Logger);
        _driver.ReadOn();

        // 720 wood for a shift of 3600 seconds is one piece every five seconds.
        Assert.Equal(720, GameData.woods - before);
        Assert.Equal($"{GameData.woods}", Hud.Find<Label>("WoodButton/Text").Text);
    }

    /// <summary>
    /// Counts the frames that pass between the reported moves. With 0, the press, all three moves
    /// and the release arrive before a single frame is run; with 1, only the press gets a frame of
    /// its own; with 3, a frame runs before each move.
    /// </summary>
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
        // The view must travel at least as far as the finger, 0.4 of the screen's width turned
        // into world units; it may glide on beyond that.
        Assert.InRange(Camera.Main.X - start, (from.X - to.X) / Camera.Main.PixelsPerUnit, float.MaxValue);
    }

    /// <summary>At every shape, including a window resized while the view stands at an end.</summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1400, 600)]
    [InlineData(2560, 1080)]
    public void DraggedToEitherEndTheViewShowsThatEndsSignAndWorkerWholeAndNothingPastTheVillage(int width, int height)
    {
        var village = _driver.WaitFor<MainSceneController>();
        var signs = village.Children.OfType<Image>().Where(child => child.Name == VillageLayout.SignName).OrderBy(sign => sign.X).ToList();
        (int Towards, Image Sign, int Worker)[] ends = [(-1, signs[0], NpcId.Logger), (1, signs[^1], NpcId.Miner)];
        foreach (var (towards, sign, worker) in ends)
        {
            // Each end is first reached at one fixed shape and the window resized there. The edge
            // is measured before dragging again, so it shows whether the resize alone kept the
            // view within the village.
            Screen.Size = new Vector2(1280, 720);
            DragAllTheWay(towards);
            Screen.Size = new Vector2(width, height);
            _driver.Step();
            var edge = Camera.Main.X + towards * Camera.Main.HalfWidth;
            DragAllTheWay(towards);

            var view = Camera.Main.View;
            Assert.Equal(towards * MainSceneController.HalfWidth, edge, 0.01f);
            Assert.Equal(edge, towards < 0 ? view.Left : view.Right, 0.01f);
            Assert.True(view.Contains(sign.ScreenRect), $"{sign.ScreenRect} is cut at the view's edge {edge}.");
            var figure = village.Children.OfType<NPC>().Single(npc => npc.npcID == worker).Find<SkeletonNode>("Figure");
            Assert.True(view.Contains(figure.Bounds), $"{figure.Bounds} is cut at the view's edge {edge}.");
            foreach (var backdrop in new[] { "Sky", "Mountains", "Hills", "Ground" })
            {
                // A backdrop is made of several tiles, so their bounds are joined before being
                // compared with the view's left and right edges.
                var drawn = village.Find(backdrop).Children.OfType<SpriteNode>().Select(tile => tile.Bounds).Aggregate((a, b) => a.Union(b));
                Assert.True(drawn.Left <= view.Left && drawn.Right >= view.Right, $"{backdrop} {drawn} leaves part of {view} bare.");
            }
        }
    }

    [Fact]
    public void ATouchedBirdFliesOffEvenWhileLandingAndComesBack()
    {
        var bird = _driver.WaitFor<TinyBird>();
        _driver.ClickWorld(bird.Bounds.Center);
        Assert.Equal(TinyBird.State.Fly, bird.state);

        // Waits for the bird to be on its way back and already below 4, close to landing. The new
        // flight must win over the landing and carry it above 10.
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
        // Closing the ad early must bring no carrots, yet it counts as a use just like watching it
        // to the end.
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
        // Swaps in newly made ad managers, which have no ad to show. The offer must then be
        // neither counted nor hidden.
        AdManager.Instance.Init(new VungleAdManager(), new VungleAdManager());

        _driver.Click(Hud.luckyCarrotsButton);
        _driver.AnswerAlert();
        _driver.Run(1);

        Assert.Equal((0, true), (GameData.GetInt("ms_lucky_carrots_times"), Hud.luckyCarrotsButton.Active));
    }

    /// <summary>Drags the village towards one end (-1 west, 1 east) until it goes no further.</summary>
    private void DragAllTheWay(int towards)
    {
        // The finger goes against the wanted direction: for east (1) from 0.85 to 0.15 of the
        // width, for west (-1) the other way round.
        var (from, to) = (Screen.Size * new Vector2(0.5f + 0.35f * towards, 0.6f), Screen.Size * new Vector2(0.5f - 0.35f * towards, 0.6f));
        // NaN differs from every number, so at least one drag is made. The loop ends once a whole
        // drag leaves the camera exactly where it was.
        for (var (drags, before) = (0, float.NaN); Camera.Main.X != before; drags++)
        {
            Assert.True(drags < 10, "The village goes on scrolling.");
            before = Camera.Main.X;
            _driver.Drag(from, to);
            _driver.Run(1);
        }
    }
}
