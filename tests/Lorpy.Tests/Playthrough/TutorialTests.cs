using static Lorpy.Tests.TutorialDriving;

namespace Lorpy.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameDriver _driver = new();

    public void Dispose() => _driver.Dispose();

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
            var step = Highlight;
            _driver.Run(0.4f);
            _driver.Screenshot($"tutorial/{language}_{width}/{Guide!.current!.SiblingIndex:00}_{step}");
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
        Assert.Null(Guide);
        Assert.True(GameData.stages[1].unlocked);
    }

    [Theory]
    [InlineData("GuideTapLucky")]
    [InlineData("GuideFirstDraw")]
    [InlineData("GuideSecondDraw")]
    [InlineData("GuideCloseCastle")]
    [InlineData("GuideUpgradeUnit")]
    public void ARunThatEndsInMidTutorialLeavesAWayToBothStarters(string lastStep)
    {
        _driver.BeginANewGame();
        _driver.FollowUntil(lastStep);
        _driver.Game.userSys.SaveData();

        _driver.Restart();

        if (Guide is not null)
        {
            _driver.FollowToTheNextHighlight();
            Assert.Equal("GuideTapLucky", Highlight);
            _driver.FollowUntil(null);
        }

        Assert.Equal(GameMode.Play, _driver.Game.mode);
        Assert.True(GameData.teamUnits.Count + GameData.coins / StoreSystem.NormalDrawPrice.count >= GameDriver.StartingUnits.Count);
    }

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

        Assert.Equal((1, "GuideTapLucky"), (other.times, Highlight));
        _driver.FollowUntil(null);
    }
}
