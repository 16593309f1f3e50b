/*
 * Plays through the windows, dialogs, banners and toasts of a game that has been started in the
 * village. The tests ask the Game or one of its controllers to show something, then use the driver
 * to click, wait and look at what lies on top. Where several dialogs are stacked, AlertText tells
 * which is uppermost, and HasModalViewPresented tells whether any is left. xUnit makes a new
 * instance per test case, so each starts from a new village and Dispose ends it.
 */
namespace Lorpy.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartInVillage();

    private Game Game => _driver.Game;

    /// <summary>
    /// Reading this moves the game on by a frame, so that alerts just shown or closed have taken
    /// effect before the top one is read.
    /// </summary>
    private string AlertText
    {
        get
        {
            _driver.Step();
            return _driver.TopAlert().contentText.Text;
        }
    }

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("alert")]
    [InlineData("scene")]
    [InlineData("battle")]
    public void TheScreenTakesNoClickOnceSomethingIsAboutToCoverIt(string what)
    {
        var button = _driver.WaitFor<MainScreenView>().Find<Widget>("BattleButton");
        Action ask = what switch
        {
            "alert" => () => Game.ShowAlert("", ""),
            "scene" => () => Game.LoadScene(Constants.StageScene),
            _ => () => Game.battleSys.StartBattle(1),
        };
        Assert.True(_driver.CanClick(button));
        ask();
        // Only the layout is brought up to date and no frame is stepped, so the click must be
        // blocked from the moment of the request and not from the next frame.
        Widget.LayOut(Runtime.Root);
        Assert.False(_driver.CanClick(button));
    }

    [Fact]
    public void ClosingAViewClosesThoseAboveItAndGivesBackTheFocus()
    {
        var window = Game.GetController<MainWindowController>();
        var closed = new List<object?>();
        NotificationCenter.Instance.AddObserver(Constants.NotificationOnCloseView, notification => closed.Add(notification.data));
        var languages = window.ShowView<LanguagesView>(isModal: true);
        var settings = window.ShowView<SettingsView>(isModal: true);
        Assert.False(_driver.CanClick(window.GetSubView<MainScreenView>().Find<Widget>("BattleButton")));

        // Languages was shown first, yet closing settings closes it as well. The notifications
        // come in the order settings, languages, and the one view left takes the focus.
        settings.CloseView();
        Assert.Equal([settings, languages], closed);
        Assert.True(Assert.Single(window.activeViews).isFocus);
        Assert.False(Game.HasModalViewPresented());
    }

    /// <summary>
    /// The parent's button 1 raises the child from inside its own answer. With closeParent the
    /// stack goes from child straight to oldest. Without it the parent comes back, and closing it
    /// answers -1, which makes the answers 1 and -1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAlertRaisedByAButtonCoversOrReplacesItsParent(bool closeParent)
    {
        var answers = new List<int>();
        Game.ShowAlert("", "oldest");
        Game.ShowAlert("", "parent", Answer, "a", "b");
        _driver.AnswerAlert(1);
        Assert.Equal("child", AlertText);

        Game.ShowAlert("", "grandchild");
        Assert.Equal("grandchild", AlertText);
        _driver.CloseAlert();
        Assert.Equal("child", AlertText);
        _driver.CloseAlert();
        if (!closeParent)
        {
            Assert.Equal("parent", AlertText);
            _driver.CloseAlert();
        }

        Assert.Equal("oldest", AlertText);
        _driver.AnswerAlert();
        Assert.Equal(closeParent ? [1] : [1, -1], answers);
        Assert.False(Game.HasModalViewPresented());

        void Answer(int button)
        {
            answers.Add(button);
            // Closing the parent calls this again with -1, which must not raise a second child.
            if (button == 1)
            {
                Game.ShowAlert("", "child", closeParent);
            }
        }
    }

    /// <summary>
    /// The overlay is tried both ways round: an alert raised under it must survive its hiding, and
    /// an alert already open must take no click until the overlay is gone.
    /// </summary>
    [Fact]
    public void TheConnectingOverlayLeavesAlertsAlone()
    {
        Game.ShowConnecting();
        Game.ShowAlert("", "queued");
        Game.HideConnecting();
        Assert.Equal("queued", AlertText);

        Game.ShowConnecting();
        Assert.False(_driver.CanClick(_driver.TopAlert().closeButton));
        Game.HideConnecting();
        _driver.CloseAlert();
        Assert.False(Game.HasModalViewPresented());
    }

    /// <summary>
    /// With autoClose off the dialog stays after OK, so the second click does reach a dialog that
    /// is still showing, and must not answer again. With forceSet on, its close button is inactive.
    /// </summary>
    [Fact]
    public void AForcedQuestionHasNoWayOutAndIsAnsweredOnce()
    {
        var answers = new List<string>();
        Game.rootController.ShowAlertInput("", "", "OK", answers.Add, forceSet: true, autoClose: false);
        var dialog = _driver.WaitFor<AlertInputView>();
        _driver.Type(dialog.FindInChildren<InputField>()!, "Fern");
        _driver.ClickText("OK");
        _driver.ClickText("OK");
        Assert.Equal(["Fern"], answers);
        Assert.Equal((true, false), (dialog.isShowing, dialog.closeButton.Active));
    }

    [Fact]
    public void BannersShowInOrderAndOutliveAChangeOfWindow()
    {
        Game.ShowNotificationMessage("first");
        Game.ShowNotificationMessage("second");
        // The label is fetched once and read again further down, because the second banner appears
        // in the same label as the first.
        var text = _driver.WaitFor<NotificationView>().Find<Label>("Text");
        Assert.Equal("first", text.Text);
        Assert.False(Game.HasModalViewPresented());

        // Presenting and dismissing another window takes the main screen away and back, and the
        // banner waiting in the queue must still come after that.
        var inbox = Game.GetController<InboxWindowController>();
        Game.PresentController(inbox);
        Assert.False(_driver.IsShowing<MainScreenView>());
        Game.DismissController(inbox);
        Assert.True(_driver.IsShowing<MainScreenView>());
        _driver.WaitUntil(() => text.Text == "second", 4);
        _driver.WaitUntil(() => !_driver.IsShowing<NotificationWindowController>(), 4);
    }

    /// <summary>
    /// Seven toasts are logged and six labels remain. They must also leave while the game is
    /// paused, so their time cannot hang on the game's own.
    /// </summary>
    [Fact]
    public void AtMostSixToastsShowAndTheyLeaveInAPausedGameToo()
    {
        Game.PauseGame();
        for (var toast = 0; toast < 7; toast++)
        {
            Game.Log($"{toast}");
        }

        Assert.Equal(6, _driver.WaitFor<UITextLogController>().FindAll<Label>().Count);
        _driver.Run(5.2f);
        Assert.False(_driver.IsShowing<UITextLogController>());
    }

    [Fact]
    public void AToastOfAClosedWindowLiesOverNoneOpenedNext()
    {
        var daily = GameData.tasks[0];
        // The task has to be complete before its window opens, so that its cell can be claimed.
        daily.currentValue = daily.totalValue;
        _driver.Click<MainScreenView>("Buttons/TaskButton");
        var cell = _driver.All<TaskCell>().Find(cell => cell.task == daily)!;
        _driver.Click(cell.claimButton);
        var toasts = _driver.WaitFor<UITextLogController>();
        Assert.Contains(toasts.FindAll<Label>(), label => label.Text.Contains($"+ {daily.reward.count}"));

        _driver.Close<TaskView>();
        _driver.Click<MainScreenView>("ButtonsRight/LorpyButton");
        var team = _driver.WaitFor<UnitsView>().backgroundView;
        // The check comes before the step, so the very first frame of the new window counts too.
        // Strips that are inactive or wholly transparent may overlap the team, and the text of any
        // other is what a failure prints.
        for (var frame = 0; frame < 60; frame++)
        {
            var over = toasts.FindAll<Widget>().Where(strip => strip is { Name: "Strip", ActiveInHierarchy: true, Alpha: > 0 })
                .Where(strip => strip.ScreenRect.Overlaps(team.ScreenRect));
            Assert.Empty(over.Select(strip => strip.Find<Label>("Text").Text));
            _driver.Step();
        }
    }

    /// <summary>
    /// An icon is read only from brackets at the very start, so "a [pair] inside" stays whole. Text
    /// after a second closing bracket is dropped: "1]2" gives "1".
    /// </summary>
    [Theory]
    [InlineData("[item_coin]120", "item_coin", "120")]
    [InlineData("[item_coin]1]2", "item_coin", "1")]
    [InlineData("a [pair] inside", null, "a [pair] inside")]
    public void APriceTagSplitsItsFormatText(string format, string? icon, string text)
    {
        // The tag starts with an icon, so the row that expects none also proves that the old one
        // is cleared.
        var tag = Ui.PriceTag("Tag", icon: "icon_star");
        tag.SetFormatText(format);
        Assert.Equal((icon, icon != null, text), (tag.icon.Sprite?.Name, tag.icon.Active, tag.text.Text));
    }

    [Fact]
    public void ANavigationWindowWalksBackDownItsStack()
    {
        NavContentView first = Ui.View<NavContentView>(), second = Ui.View<NavContentView>();
        var window = Runtime.Root.Add(new NavWindowController { SortingOrder = UiLayer.Alerts }.With(
            Ui.Group("ContentView", first, second),
            Ui.Group("TitleBar", Ui.Ribbon("Title", null), Ui.RoundButton("BackButton", "icon_back"))));
        window.Push(first);
        window.Push(second);
        Assert.False(first.Active);

        // The window was added in this frame, so a step comes before the click on its button.
        _driver.Step();
        _driver.Click<NavWindowController>("TitleBar/BackButton");
        // Back at the first view there is nothing further down the stack, so the back button hides
        // itself.
        Assert.Equal((true, false, false), (first.Active, second.Active, window.Find("TitleBar/BackButton").Active));
    }
}
