/*
 * Checks tweens and sequences against time moved by the driver: end values, order of callbacks,
 * loops, killing and pausing. One node, never added to the tree, is the target throughout, so the
 * tests also show that tweens need no active node. Each test starts tweens, runs past their end,
 * and compares the node and the recorded calls.
 */
namespace Lorpy.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Driver _driver = new Driver().StartEngine();
    private readonly Node _node = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void EveryEaseEndsExactlyOnTargetEvenOnAnInactiveNode()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            _node.X = 0.1f;
            // Delay and length come to 0.42 seconds, inside the 0.5 that are run. The end value is
            // compared exactly, so rounding left over from an ease would fail.
            _node.TweenX(7.3f, 0.37f).SetEase(ease).SetDelay(0.05f);
            _driver.Run(0.5f);
            Assert.Equal(7.3f, _node.X);
        }
    }

    [Theory]
    [InlineData(1 / 30f)]
    [InlineData(0.33f)]
    public void SequencePlaysInOrderAndYoyosBack(float frameSeconds)
    {
        _driver.FrameSeconds = frameSeconds;
        var seen = new List<Vector2>();
        Tween.Sequence(_node)
            .Append(_node.TweenX(4, 0.2f))
            .Join(_node.TweenY(2, 0.1f))
            .AppendCallback(() => seen.Add(_node.Position))
            .Append(_node.TweenX(9, 0.2f))
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => seen.Add(_node.Position));
        // One pass takes 0.4 seconds, there and back 0.8. With frames of 0.33 the first frame
        // jumps past the callback at 0.2, which must still see (4, 2), and it must not fire again
        // on the way back.
        _driver.Run(1.5f);
        Assert.Equal([new Vector2(4, 2), Vector2.Zero], seen);
    }

    [Fact]
    public void InALoopingSequenceInstantAndDelayedTweensHappenOnceALoop()
    {
        var (jumps, waiting) = (0, new List<float>());
        Tween.Sequence(_node)
            .Append(_node.TweenX(5, 0).OnComplete(() => jumps++))
            .Append(_node.TweenY(3, 0.2f).SetDelay(0.3f))
            .Insert(0.1f, Tween.After(0, () => waiting.Add(_node.Y)))
            .SetLoops(2);
        _driver.Run(0.2f);
        // The instant tween has done its work for this loop, so a value set by hand must survive
        // the next frame.
        _node.X = 1;
        _driver.Step();
        Assert.Equal(1, _node.X);

        _driver.Run(1);
        Assert.Equal((2, new Vector2(5, 3)), (jumps, _node.Position));
        // The callback comes 0.1 into each loop, while the Y tween still waits. The second 0 shows
        // that Y, which ended the first loop at 3, was put back.
        Assert.Equal([0, 0], waiting);
    }

    [Fact]
    public void KillCallsBackButADestroyedTargetIsSilent()
    {
        var calls = new List<string>();
        _node.TweenX(1, 1).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("killed"));
        Tween.KillAll(_node);
        _node.TweenX(1, 1).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("killed again"));
        _node.Destroy();
        _driver.Run(2);
        Assert.Equal(["killed"], calls);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhilePausedAndShakesComeHome()
    {
        Time.TimeScale = 0;
        _node.TweenAlpha(0, 0.2f);
        _node.Shake(Vector2.One, 0.4f).SetUnscaled();
        _driver.Step(2);
        // Starts while the first shake holds the node off its place; the node must still come back
        // to zero and not to the shifted spot.
        _node.Shake(Vector2.One, 0.4f).SetUnscaled();
        Assert.NotEqual(Vector2.Zero, _node.Position);

        _driver.Run(1);
        Assert.Equal(1, _node.Alpha);
        Assert.Equal(0, _node.Position.Length(), 0.0001f);
    }
}
