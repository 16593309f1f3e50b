/*
 * Plays the preview scene by clicking in the world, and checks which units appear and how the
 * first one moves and attacks.
 */
namespace Lorpy.Tests;

public sealed class PreviewTests : IDisposable
{
    private readonly GameDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void EachClickSendsOutTheNextLorpyWhichStandsStillToAttack()
    {
        _driver.Launch(TestGame.SceneName).WaitForScene(TestGame.SceneName);
        _driver.ClickWorld(Vector2.Zero);
        _driver.ClickWorld(Vector2.Zero);
        var figures = _driver.WaitFor<TestGame>().Children.OfType<SkeletonNode>().ToList();
        Assert.Equal(["Unit_100", "Unit_101"], figures.Select(figure => figure.Name));

        var twiggy = figures[0];
        _driver.WaitUntil(() => twiggy.Track.Animation?.Name == "Attack");
        var stoppedAt = twiggy.X;
        _driver.Step(3);
        // The unit has stopped left of zero, and its attack runs on while X stays the same.
        // Afterwards it walks on towards smaller X.
        Assert.True(stoppedAt < 0 && twiggy.X == stoppedAt && twiggy.Track.Time > 0);
        _driver.WaitUntil(() => twiggy.X < stoppedAt);
    }
}
