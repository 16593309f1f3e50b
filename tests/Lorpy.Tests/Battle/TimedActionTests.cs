namespace Lorpy.Tests;

public sealed class TimedActionTests
{
    /// <summary>
    /// A frame is 136 steps of 1/4096 s, so some durations end on a frame's boundary and the rest inside a frame. One action
    /// serves every case, as the pool hands them out again, the long ones first.
    /// </summary>
    [Fact]
    public void ATimedActionEndsOnTheFirstFrameThatReachesItsDuration()
    {
        (long Raw, int Frame)[] cases =
        [
            (4096, 31), // a second
            (4080, 30), // thirty frames
            (136, 1),
            (137, 2),
            (407, 3),
            (408, 3),
            (409, 4),
            (0, 1),
        ];
        var action = new DelayTimeDoAction();
        Assert.Equal(cases, cases.Select(c => (c.Raw, FrameOfEnd(action, Fix64.FromRaw(c.Raw)))));
    }

    /// <summary>The frame, counted from one, on which the action calls back, or zero when it never does in two seconds.</summary>
    private static int FrameOfEnd(DelayTimeDoAction action, Fix64 duration)
    {
        var (frame, end) = (0, 0);
        action.Init(duration, () => end = frame);
        while (action.enabled && ++frame <= 60)
        {
            action.UpdateLogic();
        }

        return end;
    }
}
