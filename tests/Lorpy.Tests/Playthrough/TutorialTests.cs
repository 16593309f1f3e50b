/*
 * Plays the tutorial through a game driver and checks where the player ends up when it is played
 * straight through, cut short at a step, or disturbed by another event. The tests move from
 * highlight to highlight, then compare the current highlight and the static GameData with what is
 * expected. After a restart, the next highlight has to be followed to before it is compared, and
 * FollowUntil(null) then plays out the rest.
 */
using static Lorpy.Tests.TutorialDriving;

namespace Lorpy.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no two cases share a driver, and
    /// Dispose ends it after each one.
    /// </summary>
    private readonly GameDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The window shapes run from 4:3 (960 by 720) through 16:9 to 7:3 (1400 by 600).
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 1280, 720)]
    [InlineData(SystemLanguage.Chinese, 960, 720)]
    [InlineData(SystemLanguage.English, 1400, 600)]
    public void ANewPlayerIsLedFromTheTitleToAWonFirstBattle(SystemLanguage language, int width, int height)
    {
        _driver.SystemLanguage = language;
        _driver.BeginANewGame();
        Screen.Size = new Vector2(width, height);

        while (_driver.FollowToTheNextHighlight())
        {
            // Kept so that the step can be compared after the stray click below.
            var step = Highlight;
            _driver.Run(0.4f);
            _driver.Screenshot($"tutorial/{language}_{width}/{Guide!.current!.SiblingIndex:00}_{step}");
            // A click near the edge, at (38.4, 72) in a window of 1280 by 720, must not move the
            // tutorial on. Only the click at the target's centre, at the end of the loop, may do
            // so.
            _driver.ClickAt(new Vector2(0.03f, 0.1f) * Screen.Size);
            _driver.Run(0.5f);
            Assert.Equal(step, Highlight);
            _driver.ClickAt(Guide.target!.Value.Center);
        }

        Assert.Equal(GameDriver.StartingUnits, GameData.teamUnits.Select(unit => unit.id));
        Assert.Equal(("Robin", 1, true), (GameData.player.nickname, GameData.castle.healthLevel.value, GameData.tutorialFinished));
        Assert.Equal(1, GameData.teamUnits[0].level.value);
        _driver.WinTheFirstBattle();
        _driver.Run(8);
        _driver.Screenshot("tutorial/victory");
        _driver.Restart();
        // Checked after the restart, so both the finished tutorial and the stage opened by the
        // victory must have come back from the save.
        Assert.Null(Guide);
        Assert.True(GameData.stages[1].unlocked);
    }

    /// <summary>
    /// The first name is the step at which the run ends, the second the highlight at which the next
    /// run must resume. Stopping at GuideSecondDraw, for instance, leads back to GuideTapLucky.
    /// </summary>
    [Theory]
    [InlineData("GuideTapLucky", "GuideTapLucky")]
    [InlineData("GuideFirstDraw", "GuideTapLucky")]
    [InlineData("GuideSecondDraw", "GuideTapLucky")]
    [InlineData("GuideCloseCastle", "GuideTapCastle")]
    [InlineData("GuideUpgradeUnit", "GuideOpenTeam")]
    public void ARunThatEndsInMidTutorialLeavesAWayToBothStarters(string lastStep, string takenUpAt)
    {
        _driver.BeginANewGame();
        _driver.FollowUntil(lastStep);
        // Saves explicitly at this very step, whereas the test after this one goes straight to the
        // restart.
        _driver.Game.userSys.SaveData();

        _driver.Restart();

        _driver.FollowToTheNextHighlight();
        Assert.Equal(takenUpAt, Highlight);
        _driver.FollowUntil(null);
        Assert.Equal(GameMode.Play, _driver.Game.mode);
        // The division rounds down to the number of draws the coins still pay for. With two
        // starters, one unit on the team and coins for one draw are enough, since 1 + 1 >= 2.
        Assert.True(GameData.teamUnits.Count + GameData.coins / StoreSystem.NormalDrawPrice.count >= GameDriver.StartingUnits.Count);
    }

    /// <summary>
    /// Each step, cut short by a closed window or a killed game, is taken up where it stood, or in a village that has no dialog
    /// open at the start of its talk or its screen. A stop at no step is one after the tutorial's end, on the way to the battle.
    /// </summary>
    [Theory]
    [InlineData("GuideTapElder", false, "GuideTapElder")]
    [InlineData("GuideTapLucky", false, "GuideTapLucky")]
    [InlineData("GuideFirstDraw", false, "GuideTapLucky")]
    [InlineData("GuideSecondDraw", false, "GuideTapLucky")]
    [InlineData("GuideCloseDraw", false, "GuideTapLucky")]
    [InlineData("GuideTapCastle", false, "GuideTapCastle")]
    [InlineData("GuideUpgradeCastle", false, "GuideTapCastle")]
    [InlineData("GuideCloseCastle", false, "GuideTapCastle")]
    [InlineData("GuideTapElderAgain", false, "GuideTapElderAgain")]
    [InlineData("GuideOpenTeam", false, "GuideOpenTeam")]
    [InlineData("GuidePickUnit", false, "GuideOpenTeam")]
    [InlineData("GuideUpgradeUnit", false, "GuideOpenTeam")]
    [InlineData("GuideCloseUnit", false, "GuideBattle")]
    [InlineData("GuideCloseTeam", false, "GuideBattle")]
    [InlineData("GuideBattle", false, "GuideBattle")]
    [InlineData(null, false, null)]
    [InlineData("GuideSecondDraw", true, "GuideTapLucky")]
    [InlineData("GuideCloseCastle", true, "GuideTapCastle")]
    [InlineData("GuideTapElderAgain", true, "GuideTapElderAgain")]
    [InlineData("GuideCloseUnit", true, "GuideBattle")]
    [InlineData(null, true, null)]
    public void ATutorialCutShortGoesOnAndEndsAsOnePlayedThrough(string? stop, bool killed, string? takenUpAt)
    {
        _driver.BeginANewGame();
        // A null stop plays the tutorial to its end, so the restart then comes after it and no
        // highlight is expected.
        _driver.FollowUntil(stop);
        _driver.Restart(killed: killed);

        _driver.FollowToTheNextHighlight();
        Assert.Equal(takenUpAt, Highlight);
        _driver.FollowUntil(null);

        Assert.Equal((GameMode.Play, true), (_driver.Game.mode, GameData.tutorialFinished));
        // Exact amounts, not minimums: a step taken up again must neither grant nor charge
        // anything twice.
        Assert.Equal(
            ("Robin", 1, 400, (0, 0, 0, 0)),
            (GameData.player.nickname, GameData.castle.healthLevel.value, GameData.xps,
                (GameData.carrots, GameData.coins, GameData.woods, GameData.minerals)));
        // Zip stops at the shorter list, so the team must be exactly two units in this order, the
        // first at level 1 and the second at level 0.
        Assert.Equal(
            GameDriver.StartingUnits.Zip([1, 0]),
            GameData.teamUnits.Select(unit => (unit.id, unit.level.value)));
    }

    /// <summary>A save made before the tutorial kept its place may be of a player who was cut short and has played on since.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveWithLorpiesAndNoPlaceInTheTutorialStaysPastIt(bool finished)
    {
        _driver.StartInVillage(() => GameData.tutorialFinished = finished);
        // Gives the guide time to appear, since its absence would prove little right after the
        // start.
        _driver.Run(2);

        Assert.Equal((GameMode.Play, false), (_driver.Game.mode, _driver.IsShowing<GuideManager>()));
    }

    /// <summary>
    /// The villager whom the tutorial points at is first given an unrelated random event, so the
    /// click on the highlight sets off that event instead of the step's own talk.
    /// </summary>
    [Fact]
    public void AnotherEventAtTheSameVillagerDoesNotStallTheStep()
    {
        _driver.BeginANewGame();
        _driver.FollowUntil("GuideTapLucky");
        var other = new Event(ConfigManager.Instance.GetAllEvents().First(row => row.random && row.targetNPC == NpcId.Draw).id);
        other.Trigger(null, null);
        _driver.All<NPC>().Single(npc => npc.npcID == NpcId.Draw).SetEvent(other);

        _driver.ClickAt(Guide!.target!.Value.Center);
        _driver.FollowToTheNextHighlight();

        // The other event has run once, and the tutorial still points at the same villager, so the
        // step was not used up. The rest must then play through to the end.
        Assert.Equal((1, "GuideTapLucky"), (other.times, Highlight));
        _driver.FollowUntil(null);
    }
}
