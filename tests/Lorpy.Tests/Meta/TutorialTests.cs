/*
 * Plays the tutorial as a new player would, from the title screen to the first victory, and also
 * breaks it off midway or disturbs it. BeginANewGame gets through the prologue, and
 * FollowToTheNextHighlight then does what the screen asks until the guide marks a target, which
 * the tests or FollowUntil click. Guide and Step are looked up on every use, so they follow the
 * guide as it moves on and turn null when it is gone. The last stretch, the battle itself, is
 * played by WinTheFirstBattle.
 */
namespace Lorpy.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver _driver = new();

    private GuideManager? Guide => _driver.All<GuideManager>().FirstOrDefault();

    /// <summary>
    /// This is null both when the guide is gone and when it is there without a target, so Guide has
    /// to be asked to tell the two apart.
    /// </summary>
    private string? Step => Guide is { target: not null } guide ? guide.current?.Name : null;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(SystemLanguage.English, 1280, 720)]
    [InlineData(SystemLanguage.Chinese, 960, 720)]
    [InlineData(SystemLanguage.English, 1400, 600)]
    public void A_new_player_is_led_from_the_title_to_a_won_first_battle(SystemLanguage language, int width, int height)
    {
        _driver.SystemLanguage = language;
        BeginANewGame();
        Screen.Size = new Vector2(width, height);

        while (FollowToTheNextHighlight())
        {
            var step = Step;
            _driver.Run(0.4f);
            _driver.Screenshot($"tutorial/{language}_{width}/{Guide!.current!.SiblingIndex:00}_{step}");
            // This click misses the target on purpose: at 1280 by 720 it lands at about (38, 72).
            // The step must be unchanged half a second later, and only then is the target itself
            // clicked.
            _driver.ClickAt(new Vector2(0.03f, 0.1f) * Screen.Size);
            _driver.Run(0.5f);
            Assert.Equal(step, Step);
            _driver.ClickAt(Guide.target!.Value.Center);
        }

        Assert.Equal(GameDriver.StartingUnits, GameData.teamUnits.Select(unit => unit.id));
        Assert.Equal(("Robin", 1, true), (GameData.player.nickname, GameData.castle.healthLevel.value, GameData.tutorialFinished));
        Assert.Equal(1, GameData.teamUnits[0].level.value);
        WinTheFirstBattle();
        _driver.Restart();
        Assert.Null(Guide);
        Assert.True(GameData.stages[1].unlocked);
    }

    [Theory]
    [InlineData("GuideTapLucky")]
    [InlineData("GuideFirstDraw")]
    [InlineData("GuideSecondDraw")]
    [InlineData("GuideCloseCastle")]
    [InlineData("GuideUpgradeUnit")]
    public void A_run_that_ends_in_mid_tutorial_leaves_a_way_to_both_starters(string lastStep)
    {
        BeginANewGame();
        FollowUntil(lastStep);
        _driver.Game.userSys.SaveData();

        _driver.Restart();

        // Depending on where the run was cut off, the guide may or may not return. If it does, it
        // has to begin at the lucky draw and be playable to the end.
        if (Guide is not null)
        {
            FollowToTheNextHighlight();
            Assert.Equal("GuideTapLucky", Step);
            FollowUntil(null);
        }

        Assert.Equal(GameMode.Play, _driver.Game.mode);
        // Each starter must be on the team or affordable as a draw: one unit and coins for one
        // draw make 1 + 1, enough for two starters.
        Assert.True(GameData.teamUnits.Count + GameData.coins / StoreSystem.NormalDrawPrice.count >= GameDriver.StartingUnits.Count);
    }

    [Fact]
    public void Another_event_at_the_same_villager_does_not_stall_the_step()
    {
        BeginANewGame();
        FollowUntil("GuideTapLucky");
        var other = new Event(ConfigManager.Instance.GetAllEvents().First(row => row.random && row.targetNPC == NpcId.Draw).id);
        other.Trigger(null, null);
        // The villager now holds another event, so the next click goes to that one. The guide must
        // come back to the same step afterwards and still lead to the end.
        _driver.All<NPC>().Single(npc => npc.npcID == NpcId.Draw).SetEvent(other);

        _driver.ClickAt(Guide!.target!.Value.Center);
        FollowToTheNextHighlight();

        Assert.Equal((1, "GuideTapLucky"), (other.times, Step));
        FollowUntil(null);
    }

    private void BeginANewGame()
    {
        _driver.LaunchToTitle().Click<TitleScreenController>("StartButton");
        _driver.WaitForScene(Constants.PrologueScene);
        // The limit keeps a prologue that never ends from looping forever; the wait for the main
        // scene below then decides whether it was left.
        for (var taps = 0; taps < 60 && Scenes.Active.Name == Constants.PrologueScene; taps++)
        {
            _driver.ClickAt(Screen.Size / 2);
            _driver.Run(1);
        }

        _driver.WaitForScene(Constants.MainScene);
    }

    /// <summary>
    /// Stops with the wanted step highlighted but not yet clicked. Whenever the loop condition
    /// compares steps, Step is set, so null matches none of them and the tutorial is followed to
    /// its end.
    /// </summary>
    private void FollowUntil(string? step)
    {
        while (FollowToTheNextHighlight() && Step != step)
        {
            _driver.ClickAt(Guide!.target!.Value.Center);
        }
    }

    /// <summary>Does what the screen asks for until something is highlighted; false once the tutorial is over.</summary>
    private bool FollowToTheNextHighlight()
    {
        _driver.Run(0.5f);
        for (var turns = 0; Guide is not null && Step is null; turns++)
        {
            // Each turn handles one thing on screen, and forty without a highlight count as stuck,
            // so the test fails with the step's name instead of hanging.
            Assert.True(turns < 40, $"The tutorial is stuck at {Guide.current?.Name}.");
            if (_driver.All<SetNameView>() is [var naming])
            {
                _driver.Type(naming.FindInChildren<InputField>()!, "Robin");
                _driver.ClickText("OK".Localization());
            }
            else if (_driver.IsShowing<LuckyDrawAnimationView>())
            {
                _driver.WatchDraw();
            }
            else if (_driver.All<NpcDialogView>() is [{ isShowingButtons: true } question])
            {
                // Picks the last of the buttons in use: with three active the index is 2.
                _driver.Answer(question.buttons.Count(button => button.Active) - 1);
            }
            else
            {
                _driver.ReadOn();
            }

            _driver.Run(0.5f);
        }

        return Guide is not null;
    }

    private void WinTheFirstBattle()
    {
        _driver.WaitForScene(Constants.StageScene);
        _driver.Run(1);
        _driver.Click(_driver.WaitFor<AreaCell>());
        _driver.Run(1);
        _driver.Click(_driver.All<StageCell>().First(cell => cell.stage?.id == 1));
        _driver.Click<StageDetailView>("Background/Content/BattleButton");
        _driver.WaitFor<BattleTutorialView>();
        // Each pass is one second of play, for at most 300, and a defeat fails at once instead of
        // running out the time.
        for (var seconds = 0; !_driver.IsShowing<VictoryView>(); seconds++)
        {
            Assert.True(seconds < 300 && !_driver.IsShowing<DefeatView>(), "The first battle was not won.");
            _driver.Run(1);
            // While tutorial pages are up only their next button is pressed; otherwise each card
            // that holds a unit is a target.
            var targets = _driver.All<BattleTutorialView>() is [var pages]
                ? pages.FindAll<Button>().Where(button => button.Name == "NextButton")
                : _driver.All<UnitCardView>().Where(card => card.unitCard is not null);
            // ToList settles which targets can be clicked before the first click, since clicking
            // changes the screen that the check looks at.
            targets.Where(_driver.CanClick).ToList().ForEach(target => _driver.ClickAt(target.ScreenRect.Center));
        }

        _driver.Run(8);
        _driver.Screenshot("tutorial/victory");
    }
}
