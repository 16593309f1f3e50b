/*
 * Tests the skeleton player from the text form of a figure up to drawn pixels. Read joins the
 * small rig below with a few lines of figure text, and Play records event names and "done" in one
 * list, so tests can compare the exact order. Time is moved by Seek, Advance or driver frames, and
 * poses are also solved directly, without drawing.
 */
using SkiaSharp;

namespace Lorpy.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// Key and event times are percentages of the length: in Swing, which lasts 2 seconds, 25 falls
    /// at 0.5 and 75 at 1.5. The events are written out of order but must fire by time. Quick takes
    /// over Swing's content at length 1, with Late replaced.
    /// </summary>
    private const string Rig = """
        bone arm root
        bone hand arm
        animation Swing 2
          arm rotate 0:0 100:90:linear
          event 75 Late
          event 25 Early int=7 float=0.5 text=x=-1;y=0
        animation Quick 1 like Swing
          instead Replaced
        """;

    private readonly Driver _driver = new Driver().StartEngine();
    private readonly List<string> _heard = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void SeekingFiresEachEventOnceInOrderAndInsideTheCall()
    {
        var node = Runtime.Root.Add(new SkeletonNode { Data = Read("") });
        Play(node, "Swing", loop: false);
        // With the track stopped, frames fire nothing and only Seek moves the time.
        node.Track.TimeScale = 0;

        _driver.Run(3);
        Assert.Empty(_heard);

        // An event fires when its time is reached exactly, and seeking to the same spot again does
        // not repeat it.
        Array.ForEach([0.49f, 0.5f, 0.5f], node.Track.Seek);
        Assert.Equal(["Early"], _heard);

        Array.ForEach([5f, 9f], node.Track.Seek);
        Assert.Equal(["Early", "Late", "done"], _heard);
    }

    [Fact]
    public void ALongStepMissesNoLoopAndObeysBothTimeScales()
    {
        var node = new SkeletonNode { Data = Read(""), TimeScale = 2 };
        Play(node, "Quick", loop: true);
        node.Track.TimeScale = 0.25f;

        // Both scales multiply: 4.6 * 2 * 0.25 = 2.3 seconds, two full loops and 0.3 of a third,
        // just past Early at 0.25.
        node.Advance(4.6f);

        Assert.Equal(["Early", "Replaced", "done", "Early", "Replaced", "done", "Early"], _heard);
    }

    [Fact]
    public void AListenerThatStartsAnotherAnimationEndsTheOldRun()
    {
        var node = new SkeletonNode { Data = Read("") };
        SkeletonEvent? first = null;
        node.Play("Swing", loop: false, () => _heard.Add("done"), passed =>
        {
            first ??= passed;
            Play(node, "Quick", loop: false);
        });

        // The step would cover all of Swing, but Early at 0.5 starts Quick. Late and "done" are
        // then dropped, and Quick does not inherit the rest of the step.
        node.Advance(10);

        Assert.Equal(new SkeletonEvent("Early", 0.5f, 7, 0.5f, "x=-1;y=0"), first);
        Assert.Empty(_heard);
        Assert.Equal(0, node.Track.Time);
    }

    [Theory]
    [InlineData("faces right\njoint arm 0 1", 1, 1)]
    [InlineData("faces left\njoint arm 0 1", -1, 1)]
    [InlineData("faces right", 0, 2)]
    public void ABoneTipsItsChildrenForwardsUnlessTheFigureLeavesItOut(string figure, float x, float y)
    {
        var data = Read(figure);
        var pose = new SkeletonPose(data);
        pose.Set(data.FindAnimation("Swing"), 2);
        pose.Solve(0);

        // Bone 2 is the hand. With the joint at (0, 1), the point (0, 2) lies 1 above it, and a
        // quarter turn forwards brings it to (1, 1), or (-1, 1) facing left. Without a joint the
        // arm's turn has no effect.
        var hand = Vector2.Transform(new Vector2(0, 2), pose.Transform(2));

        Assert.True(Vector2.Distance(new Vector2(x, y), hand) < 1e-4f, $"The hand is at {hand}.");
    }

    [Fact]
    public void ASkinReplacesOnlyItsOwnSlots()
    {
        var data = Read("""
            part arm arm 0 0 1 1 0 0 1 1
            part hand hand 0 0 1 1 0 0 1 1
            part hand hand 0 0 1 1 0 0 1 1 skin=gloved
            """);

        Assert.Equal(["default", "default"], data.Skins["default"].Parts.Select(part => part.Skin));
        Assert.Equal(["default", "gloved"], data.Skins["gloved"].Parts.Select(part => part.Skin));
    }

    [Fact]
    public void TheMetalSkinTurnsAnyFigureToSteel()
    {
        var node = Runtime.Root.Add(new SkeletonNode("Unit_107") { Position = new Vector2(-0.5f, -0.3f) });
        var plaid = ColorAtCenter();
        node.Skin = "metal";
        var steel = ColorAtCenter();

        Assert.True(plaid.Red > plaid.Blue + 40 && steel.Blue > steel.Red, $"{plaid} became {steel}.");
    }

    [Fact]
    public void PlayingAndPosingAllocateNothingOnceWarm()
    {
        var node = new SkeletonNode("Unit_102");
        var pose = new SkeletonPose(node.Data!);
        // The first round pays for one-time work such as compiling methods; only the second is
        // measured.
        Fight();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            node.Play("Move", loop: true);
            node.Advance(3);
            node.Play("Attack");
            node.Advance(0.7f);
            pose.Set(node.Track.Animation, node.Track.PoseTime);
            pose.Solve(1);
        }
    }

    private static SkeletonData Read(string figure) => SkeletonReader.Read("figure", $"include rig\n{figure}", _ => Rig, () => []);

    private void Play(SkeletonNode node, string animation, bool loop) =>
        node.Play(animation, loop, () => _heard.Add("done"), passed => _heard.Add(passed.Name));

    private SKColor ColorAtCenter()
    {
        using var picture = _driver.Render();
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
