using static Lorpy.Tests.BattleDriving;

namespace Lorpy.Tests;

public sealed class BattlefieldTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartAsVeteran();

    public void Dispose() => _driver.Dispose();

    /// <summary>Also draws each place to artifacts/screens/places/.</summary>
    [Fact]
    public void TheLongestLaneOfEveryPlaceOpensWithBothGatesInView()
    {
        foreach (var place in GameData.stages.GroupBy(stage => stage.config.scene).ToList())
        {
            _driver.OpenBattle(place.MaxBy(stage => stage.config.baseDistance)!.id);
            AssertShowsBothGates();
            for (var card = 0; card < Running.unitDeck.Count; card++)
            {
                _driver.ReadyEveryCard();
                Running.ClickUnitCardAtIndex(card);
                _driver.Run(0.8f);
            }

            _driver.Screenshot($"places/{place.Key}");
        }
    }

    [Fact]
    public void TheViewFollowsTheWindowAndAShakeShowsWhereThereIsNoRoomToPan()
    {
        _driver.OpenBattle(8);
        Screen.Size = new Vector2(960, 720);
        _driver.Step(2);
        AssertShowsBothGates();
        Assert.True(Camera.Main.View.Bottom >= Scenery.GroundBottom - 0.01f);

        var resting = Camera.Main.View.Center;
        Camera.Main.Shake(Vector2.One, duration: 1);
        _driver.Step(2);
        Assert.NotEqual(resting.Y, Camera.Main.View.Center.Y);
        _driver.Run(1);
        Assert.InRange(Vector2.Distance(resting, Camera.Main.View.Center), 0, 0.001f);
    }

    [Fact]
    public void AFallenCastleStandsAgainAfterAContinue()
    {
        _driver.OpenBattle();
        _driver.Give(ItemRow.CarrotId, BattleSystem.ContinuePrice);
        var castle = (EntityController)Running.unitBase.view!;
        var standing = castle.GetBounds();

        Running.unitBase.currentHP = 0;
        _driver.TopAlert();
        Assert.True(castle.GetBounds().Y < standing.Y);
        _driver.AnswerAlert(1);
        _driver.Run(1);
        Assert.InRange(Vector2.Distance(standing, castle.GetBounds()), 0, 0.001f);
    }

    [Fact]
    public void AViewGoesBackToThePoolWithNothingOfItsLastFighterOnIt()
    {
        _driver.OpenBattle();
        var first = Running.SpawnUnitEntity(GameData.teamUnits[0]);
        var view = (EntityController)first.view!;
        view.SetColor(Color.Black);
        view.SetAlpha(0.1f, duration: 1);
        view.FlipX(true);
        view.Flinch();
        view.ShowStatusIcon("BurnStatus", true);
        view.ShowStatusIcon("PoisonStatus", true);
        var icons = view.FindInChildren<StatusBar>()!.Children;
        Assert.Equal([-0.45f, 0.45f], icons.Where(icon => icon.Active).Select(icon => icon.X));

        Running.view.Recycle(first.LeaveField()!, first.config!.assetPath);
        Assert.Same(view, Running.SpawnUnitEntity(GameData.teamUnits[0]).view);
        _driver.Step();
        Assert.Equal((Color.White, 1, -1), (view.skeletonAnimation!.Color, view.skeletonAnimation.Alpha, view.faceDirection));
        Assert.DoesNotContain(icons, icon => icon.Active);
    }

    private static void AssertShowsBothGates() => Assert.All(
        [Running.unitBase, Running.enemyBase], castle => Assert.True(Camera.Main.View.Contains(((EntityController)castle.view!).Position)));
}
