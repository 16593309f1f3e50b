/*
 * Drives the battle screens the way a player would, with clicks, drags and answers to alerts, and
 * checks both the widgets and the battle behind them. GameDriver runs the game: Run and the Wait
 * methods let time pass, and Click, Drag and AnswerAlert act on what is showing. Running is the
 * current battle, used to force a state such as a fallen base. Many steps first wait for an
 * animation to finish, because the screens ignore or redirect input while one is playing. Each
 * test gets its own driver, started as a veteran unless it changes the saved state itself.
 */
using static Lorpy.Tests.BattleDriving;
using Hud = Lorpy.BattleView.BattleView;

namespace Lorpy.Tests;

public sealed class BattleHudTests : IDisposable
{
    /// <summary>
    /// An open spot on the battlefield where the drags begin.
    /// </summary>
    private static readonly Vector2 Field = new(640, 400);

    private readonly GameDriver _driver = new GameDriver().StartAsVeteran();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ADeclinedOfferToFightOnDoesNotFollowThePlayerHome()
    {
        _driver.OpenBattle();
        // A fallen base brings up the offer to continue. It is closed here, and the alert that is
        // answered ten seconds later must not survive the change of scene.
        Running.unitBase.currentHP = 0;
        _driver.CloseAlert();
        _driver.Run(10);
        _driver.AnswerAlert();
        _driver.WaitForScene(Constants.MainScene);
        Assert.False(_driver.IsShowing<AlertView>());
    }

    [Fact]
    public void APauseInTheLastFrameOfABoostsAnimationStaysOpen()
    {
        const int FullElixir = 2;
        var battles = _driver.Game.battleSys;
        _driver.Give(FullElixir, 1);
        battles.StartBattle(battles.GetStage(1)!, usingItems: [_driver.Game.inventorySys.GetItem(FullElixir)!]);
        var icon = _driver.WaitFor<UsingItemAnimationView>().Find("ItemIcon");
        // The icon grows during the animation, so a scale above 4.8 means that it is about to end.
        _driver.WaitUntil(() => icon.Scale.X > 4.8f);
        var pause = _driver.WaitFor<Hud>().Find<Button>("PauseButton").ScreenRect.Center;
        // Press and release are reported without a step between them, so both arrive in the next
        // frame. That frame is made as long as the clock allows, so that the animation ends in it
        // too. Closing the animation must not take the new pause view with it.
        Input.ReportDown(pause);
        Input.ReportUp(pause);
        _driver.FrameSeconds = Time.MaxDeltaTime;
        _driver.Step();

        Assert.False(_driver.IsShowing<UsingItemAnimationView>());
        Assert.True(_driver.IsShowing<BattlePauseView>());
    }

    [Fact]
    public void OnlyASteepDragOfMoreThanTwentyPixelsSwapsTheDecksAndOnlyOnce()
    {
        var hud = _driver.OpenBattle();
        // The pairs mark the limits: 25 up for 15 across is too flat, while 25 for 10 is steep
        // enough, and exactly 20 is too short. Both directions count, and 200 pixels still swap
        // only once.
        var secondDeckCard = hud.Find<UnitCardView>("UnitsView/DeckSecond/Card0");
        (Vector2 Travel, bool Swaps)[] drags =
            [(new(15, 25), false), (new(0, 20), false), (new(10, 25), true), (new(0, -200), true), (new(0, 90), true)];
        foreach (var (travel, swaps) in drags)
        {
            var wasInFront = _driver.CanClick(secondDeckCard);
            _driver.Drag(Field, Field + travel);
            _driver.Run(0.5f);
            // Exclusive or flips the expected side only when the drag should swap. Three drags do,
            // so the second deck ends up in front, as the clicks below require.
            Assert.Equal(wasInFront ^ swaps, _driver.CanClick(secondDeckCard));
        }

        _driver.ReadyEveryCard();
        _driver.Click(secondDeckCard);
        _driver.ClickAt(hud.Find<Widget>("UnitsView/DeckSecond/Card4").ScreenRect.Center);
        // The first deck holds five cards, so Card0 of the second is index 5 of the seven. Card4
        // is an empty slot, and clicking it must deploy nothing.
        Assert.Equal([0, 0, 0, 0, 0, 1, 0], Running.unitDeck.Select(card => card.deployTimes));
        Assert.Equal("1/80", hud.Find<Label>("UnitLimitView/Text").Text);
    }

    [Fact]
    public void TheNextBattleStartsWithTheFirstDeckAndNothingLeftOnEmptySlots()
    {
        var hud = _driver.OpenBattle();
        _driver.Click<Hud>("UnitsView/SwapButton");
        _driver.Run(0.5f);
        // Two of the seven units remain, which empties Card2 of the first deck. The hud from the
        // first battle is read again below, so the test relies on the same view being reused.
        GameData.teamUnits.RemoveRange(2, 5);
        _driver.OpenBattle();

        var emptied = hud.Find<UnitCardView>("UnitsView/DeckFirst/Card2");
        Assert.True(_driver.CanClick(hud.Find<Widget>("UnitsView/DeckFirst/Card0")));
        Assert.False(emptied.Find("Price").Active || emptied.Find("MaskImage").Visible);
        Assert.Equal("", emptied.Find<Label>("DeployText").Text);
    }

    [Fact]
    public void ACardStopsAtItsLimitAndTheAlchemistAtItsTop()
    {
        var hud = _driver.OpenBattle();
        var card = hud.FindAll<UnitCardView>().Single(view => view.unitCard?.unit.id == LimitedUnit);
        // The fourth press must be refused although the card is ready, because the unit's limit is
        // 3.
        for (var press = 0; press < 4; press++)
        {
            _driver.ReadyEveryCard();
            _driver.Click(card);
        }

        Assert.Equal("3 / 3", card.Find<Label>("DeployText").Text);
        for (var press = 0; press < ElixirMaker.MaxLevel; press++)
        {
            _driver.ReadyEveryCard();
            _driver.Click<Hud>("AlchemistButton");
        }

        Assert.Equal(("MAX", ""), (hud.Find<Label>("AlchemistButton/LevelText").Text, hud.Find<Label>("AlchemistButton/CostText").Text));
    }

    [Fact]
    public void TheTutorialOpenedFromThePauseLeavesTheBattlePausedAndItsSpeedIsKept()
    {
        _driver.OpenBattle();
        _driver.Click<Hud>("Buttons/SpeedUpButton");
        _driver.Click<Hud>("PauseButton");
        var pause = _driver.WaitFor<BattlePauseView>();
        _driver.Click(pause.infoButton!);

        var tutorial = _driver.WaitFor<BattleTutorialView>();
        _driver.Run(0.4f);
        // The second call comes while the page is still turning and must be ignored, hence page 2
        // and not 3.
        tutorial.NextPage();
        tutorial.NextPage();
        Assert.Equal("2/6", tutorial.Find<Label>("Background/PageText").Text);
        ReadTutorial();

        // A time scale of 0 means that the battle is still paused; closing the tutorial must not
        // resume it. Only closing the pause brings back the chosen speed of 3.
        Assert.Equal((true, 0), (pause.isShowing, Time.TimeScale));
        _driver.Click(pause.closeButton);
        Assert.Equal(3, Time.TimeScale);
    }

    [Fact]
    public void AFirstBattleIsWonByMouseFromTheMapToTheNextStage()
    {
        const int FullElixir = 2;
        // The driver starts as a veteran, so the tutorial has to be marked as unseen for it to
        // open here.
        GameData.Set(BattleSystem.TutorialFinishedKey, false);
        _driver.Give(FullElixir, 1);
        _driver.Game.mainSys.EnterStageScene();
        _driver.WaitForScene(Constants.StageScene);
        _driver.Click<MapView>("Backdrop/fort_downs");
        _driver.Click<StagesView>("Trail/Stage1");
        _driver.Click(_driver.All<ToggleItemCell>()[0].toggle);
        _driver.Press<StageDetailView>("BattleButton");

        _driver.WaitFor<BattleTutorialView>();
        _driver.WaitUntil(() => !_driver.IsShowing<BattleStartView>());
        ReadTutorial();
        // The boost has taken effect only when the item is spent and its animation is gone; clicks
        // before that could miss the hud.
        _driver.WaitUntil(() => Running.isReady && GameData.CountOf(FullElixir) == 0 && !_driver.IsShowing<UsingItemAnimationView>());
        var hud = _driver.WaitFor<Hud>();
        var cards = hud.Find("UnitsView/DeckFirst").FindAll<Button>();
        _driver.Click(cards[0]);
        _driver.Click<Hud>("AlchemistButton");
        Assert.Equal(1, BattleData.elixirMaker!.level);

        _driver.Click<Hud>("Buttons/SpeedUpButton");
        _driver.Click<Hud>("PauseButton");
        _driver.Click(_driver.WaitFor<BattlePauseView>().closeButton);
        Assert.Equal(3, Time.TimeScale);

        _driver.Run(3);
        _driver.Click<Hud>("RetreatButton");
        Assert.False(BattleData.retreat!.CanRetreat());
        // Exactly the price is given, so zero carrots afterwards shows that the heal was paid for
        // once. The speed must also survive the alert.
        _driver.Give(ItemRow.CarrotId, BattleSystem.HealPrice);
        _driver.Click<Hud>("Buttons/HealButton");
        _driver.AnswerAlert(0);
        Assert.Equal((0, 3f), (GameData.carrots, Time.TimeScale));

        List<Button> controls = [.. cards.Take(2), _driver.WaitFor<CannonButton>()];
        // Two cards and the cannon are clicked in rotation, 0.3 seconds apart, which gives the
        // fight up to 600 turns, or 180 seconds, to be won.
        for (var turn = 0; turn < 600 && !_driver.IsShowing<VictoryView>(); turn++)
        {
            _driver.Click(controls[turn % controls.Count]);
            _driver.Run(0.3f);
        }

        var victory = _driver.WaitFor<VictoryView>(seconds: 1);
        var (leave, replay) = (victory.Find<Button>("LeaveButton"), victory.Find<Button>("ReplayButton"));
        // The buttons grow into place, and the rewards are compared once both have reached full
        // size.
        _driver.WaitUntil(() => replay is { ActiveInHierarchy: true, Scale.X: 1 } && leave.Scale.X == 1);
        Assert.Equal(
            BattleData.dropRewards.Select(drop => $"+{drop.count}"),
            victory.FindAll<ItemCell>().Select(cell => cell.countText.Text));
        _driver.Run(1);
        _driver.WaitUntil(() => !_driver.IsShowing<TipScreen>());
        _driver.Click<VictoryView>("LeaveButton");
        _driver.WaitForScene(Constants.StageScene);
        _driver.Run(2);
        // The win unlocks stage 2, and leaving resets the speed from 3 to 1 for the map.
        Assert.Equal((2, 1f), (_driver.Game.battleSys.GetLatestStage().id, Time.TimeScale));
        _driver.Click<StagesView>("Trail/Stage2");
        Assert.True(_driver.IsShowing<StageDetailView>());
    }

    /// <summary>A press near the edge of it in the first frame that shows it, let go before it has grown to its size or after.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void LeaveTakesAClickFromTheMomentItShows(int framesHeld)
    {
        _driver.OpenBattle();
        _driver.WaitUntil(() => Running.isReady);
        Running.enemyBase.currentHP = 0;
        var leave = _driver.WaitFor<VictoryView>(seconds: 5).Find<Button>("LeaveButton");
        _driver.WaitUntil(() => leave.ActiveInHierarchy);

        // The rectangle is taken while the button is still growing, and the release uses the same
        // point as the press. With framesHeld at 0, both fall into a single frame; with more, the
        // button changes size under the pointer.
        var seen = leave.ScreenRect;
        Assert.True(Screen.Bounds.Contains(seen) && leave.Scale.X < 1, $"Leave showed at {seen}, {leave.Scale} of its size.");
        Input.ReportDown(seen.PointAt(new Vector2(0.05f)));
        _driver.Step(framesHeld);
        Input.ReportUp(seen.PointAt(new Vector2(0.05f)));
        _driver.WaitForScene(Constants.StageScene);
    }

    [Fact]
    public void EveryAnswerToADefeatEndsWhereThePlayerCanLeave()
    {
        _driver.OpenBattle();
        _driver.Game.inventorySys.GetItem(ItemRow.CarrotId)!.count = 0;
        Running.DefeatBattle();
        // With no carrots, the paid answer cannot continue the battle. It leads to another alert,
        // and closing that one must leave the offer open for the second try below.
        _driver.AnswerAlert(1);
        _driver.Run(0.5f);
        _driver.CloseAlert();

        _driver.Give(ItemRow.CarrotId, BattleSystem.ContinuePrice);
        _driver.AnswerAlert(1);
        Assert.False(_driver.IsShowing<DefeatView>());

        Running.DefeatBattle();
        _driver.AnswerAlert(0);
        // Closing the tip screen at once earns nothing, so the same offer must return. After five
        // more seconds on the clock, answer 0 does let the battle go on.
        _driver.Click(_driver.WaitFor<TipScreen>().closeButton);
        _driver.Run(0.5f);
        Assert.Equal("ContinueBattleDesc".Localization(), _driver.TopAlert().contentText.Text);
        _driver.Clock.Advance(TimeSpan.FromSeconds(5));
        _driver.AnswerAlert(0);
        _driver.WaitUntil(() => !_driver.IsShowing<DefeatView>() && !_driver.IsShowing<TipScreen>());

        Running.DefeatBattle();
        _driver.TopAlert();
        _driver.Run(1);
        _driver.WaitUntil(() => !_driver.IsShowing<TipScreen>());
        // On the third defeat the same index 0 leads home instead of back into the battle.
        _driver.AnswerAlert(0);
        _driver.WaitForScene(Constants.MainScene);
    }

    [Fact]
    public void TheRoomWaitsForItsSecondPlayerAndForgetsBothWhenClosed()
    {
        var window = _driver.Game.GetController<BattleWindowController>();
        _driver.Game.PresentController(window, isModal: true);
        var room = window.ShowView<BattleRoomView>(isModal: true);
        (bool Waiting, bool CanStart) State() =>
            (room.Find("WaitingPlayerText").Active, room.Find<GameButton>("StartButton").buttonEnabled);

        room.SetMaster(true);
        room.UpdatePlayer1(new BattlePlayer { isLocal = true, team = GameData.teamUnits });
        _driver.Step(2);
        Assert.Equal((true, false), State());
        // Cells without a unit yield null, and OfType drops them, leaving just the team in its
        // order.
        Assert.Equal(GameData.teamUnits, room.Find("Player1").FindAll<UnitCell>().Select(cell => cell.unit).OfType<Unit>());

        room.UpdatePlayer2(new BattlePlayer { username = "Fern" });
        Assert.Equal((false, true), State());

        window.CloseView(room);
        // Closing clears both players: the start button is disabled again, and the waiting text
        // does not come back either.
        Assert.Equal((false, false), State());
    }

    private void ReadTutorial()
    {
        for (var page = 0; page < 10 && _driver.IsShowing<BattleTutorialView>(); page++)
        {
            // A click during the page turn would be ignored, so each turn is given time to finish.
            _driver.Run(0.4f);
            _driver.Click<BattleTutorialView>("Background/NextButton");
        }

        // The loop also stops after ten pages, so this catches a tutorial that never closes.
        Assert.False(_driver.IsShowing<BattleTutorialView>());
    }
}
