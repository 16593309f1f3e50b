/*
 * Counts its own updates and finishes when the count reaches the delay.
 */
namespace Lorpy.Battle;

/// <summary>Waits a number of logic frames.</summary>
public sealed class DelayDoAction() : BaseAction("delaydo")
{
    private int delayFrames;
    private int elapsedFrames;

    public void Init(int frames, ActionCallback? onEnd)
    {
        Init(null, onEnd);
        (delayFrames, elapsedFrames) = (frames, 0);
    }

    public override void UpdateLogic()
    {
        // Counts before comparing, so a delay of 3 ends on the third update, and 0 or 1 on the
        // first.
        if (++elapsedFrames >= delayFrames)
        {
            Finish();
        }
    }
}
