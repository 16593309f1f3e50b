/*
 * Drives real battles and checks what the camera shows and how fighters' views look. xUnit makes a
 * new instance for each test, so no test shares its driver, which starts as a veteran and is
 * disposed at the end. The pan tests first wait for the moment the opening pan turns, at the
 * enemy's castle, and then for isReady, when the view rests on the player's. The helpers at the
 * end read the Running battle and Camera.Main as they stand, so a battle must be open before they
 * are called.
 */
using static Lorpy.Tests.BattleDriving;

namespace Lorpy.Tests;

public sealed class BattlefieldTests : IDisposable
{
    private readonly GameDriver _driver = new GameDriver().StartAsVeteran();

    public void Dispose() => _driver.Dispose();

    /// <summary>Also draws each place to artifacts/screens/places/.</summary>
    [Fact]
    public void TheLongestLaneOfEveryPlaceOpensOnEachWholeCastleInTurn()
    {
        // Stages that share a scene are covered by the one with the greatest baseDistance, the
        // longest pan on that ground.
        foreach (var place in GameData.stages.GroupBy(stage => stage.config.scene).ToList())
        {
            _driver.StartBattleUntilThePanTurns(place.MaxBy(stage => stage.config.baseDistance)!.id);
            AssertShowsWhole(Running.enemyBase);
            _driver.WaitUntil(() => Running.isReady);
            AssertShowsWhole(Running.unitBase);
            // Cards are readied again before each click, so a card just played or not yet ready
            // cannot keep the next from spawning. The time between clicks spreads the units out
            // for the screenshot.
            for (var card = 0; card < Running.unitDeck.Count; card++)
            {
                _driver.ReadyEveryCard();
                Running.ClickUnitCardAtIndex(card);
                _driver.Run(0.8f);
            }

            _driver.Screenshot($"places/{place.Key}");
        }
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1400, 600)]
    public void AtEveryShapeThePanAndTheDragRangeEndOnWholeCastlesAndNoBarHangsOverTheBareLane(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        foreach (var stage in new[] { 2, GameData.stages.MaxBy(stage => stage.config.baseDistance)!.id })
        {
            _driver.StartBattleUntilThePanTurns(stage);
            // The camera's X at the turn is the far limit of the view. The lane is centred on
            // zero, so the resting place must be its mirror image: a turn at 5 means a rest at -5,
            // within 0.05.
            var turn = Camera.Main.X;
            AssertShowsWhole(Running.enemyBase);
            AssertEveryBarIsOverItsCastle();

            _driver.WaitUntil(() => Running.isReady);
            AssertShowsWhole(Running.unitBase);
            AssertEveryBarIsOverItsCastle();
            Assert.Equal(-turn, Camera.Main.X, 0.05f);

            // Flung far past the enemy's castle, the view stops where the pan turned.
            for (var fling = 0; fling < 3; fling++)
            {
                // At width 960 a drag covers 760 pixels, from 100 to 860. Three of them overrun
                // the lane, so the limit and not the length of the drag decides where the view
                // stops.
                _driver.Drag(new Vector2(100, height / 2), new Vector2(width - 100, height / 2));
            }

            _driver.Run(2);
            Assert.Equal(turn, Camera.Main.X, 0.05f);
            AssertShowsWhole(Running.enemyBase);
            AssertEveryBarIsOverItsCastle();
        }
    }

    [Fact]
    public void TheViewFollowsTheWindowAndAShakeShowsWhereThereIsNoRoomToPan()
    {
        _driver.OpenBattle(8);
        var opened = Camera.Main.View;
        // The opening shape, 1280 by 720, has to come last, because the view left by the loop is
        // compared exactly with the opening one.
        foreach (var shape in new Vector2[] { new(960, 720), new(1400, 600), new(1280, 720) })
        {
            Screen.Size = shape;
            _driver.Step(2);
            AssertShowsWhole(Running.unitBase);
            Assert.True(Camera.Main.View.Bottom >= Scenery.GroundBottom - 0.01f);
        }

        // Back in the shape it opened in, the view is the one it opened on.
        Assert.Equal(opened, Camera.Main.View);
        Screen.Size = new Vector2(960, 720);
        _driver.Step(2);

        // Read after the resize has had two steps to settle, so that a later change in Y can come
        // only from the shake.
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
        // The continue is paid for in carrots, so the player needs its price before the castle
        // falls.
        _driver.Give(ItemRow.CarrotId, BattleSystem.ContinuePrice);
        var castle = (EntityController)Running.unitBase.view!;
        var standing = castle.GetBounds();

        Running.unitBase.currentHP = 0;
        _driver.TopAlert();
        // GetBounds gives a size, so a smaller Y means that the fallen castle is lower than the
        // standing one.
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
        // Colour, fade, facing, flinch and icons are all changed, so that anything the pool fails
        // to reset shows up on the next fighter.
        view.SetColor(Color.Black);
        view.SetAlpha(0.1f, duration: 1);
        view.FlipX(true);
        view.Flinch();
        view.ShowStatusIcon("BurnStatus", true);
        view.ShowStatusIcon("PoisonStatus", true);
        var icons = view.FindInChildren<StatusBar>()!.Children;
        // Two icons are centred over the fighter 0.9 apart, hence -0.45 and 0.45.
        Assert.Equal([-0.45f, 0.45f], icons.Where(icon => icon.Active).Select(icon => icon.X));

        Running.view.Recycle(first.LeaveField()!, first.config!.assetPath);
        // Getting the very same view back proves that it came from the pool. A new view would pass
        // the checks below without showing anything about the reset.
        Assert.Same(view, Running.SpawnUnitEntity(GameData.teamUnits[0]).view);
        _driver.Step();
        Assert.Equal((Color.White, 1, -1), (view.skeletonAnimation!.Color, view.skeletonAnimation.Alpha, view.faceDirection));
        Assert.DoesNotContain(icons, icon => icon.Active);
    }

    private static Rect Outline(Entity castle)
    {
        var view = (EntityController)castle.view!;
        return Rect.Around(view.GetCenterPosition(), view.GetBounds());
    }

    private static void AssertShowsWhole(Entity castle)
    {
        // Both rectangles are parallel to the axes, so two opposite corners inside the view put
        // the whole castle inside it.
        var (outline, view) = (Outline(castle), Camera.Main.View);
        Assert.True(view.Contains(outline.Min) && view.Contains(outline.Max), $"{outline} is not all in {view}");
    }

    private void AssertEveryBarIsOverItsCastle()
    {
        var castles = new[] { Running.unitBase, Running.enemyBase }.Select(Outline).ToList();
        // Bars outside the view are skipped, as the player cannot see them. Only X is compared,
        // since a bar hangs above its castle and not within its outline.
        foreach (var bar in _driver.All<HPText>().Where(bar => Camera.Main.View.Contains(bar.WorldPosition)))
        {
            Assert.Contains(castles, castle => castle.Left <= bar.WorldPosition.X && bar.WorldPosition.X <= castle.Right);
        }
    }
}
