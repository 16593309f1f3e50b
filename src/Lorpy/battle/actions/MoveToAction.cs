/*
 * Notes the mover's position at Init, and each Apply places it between there and the target
 * according to Progress.
 */
namespace Lorpy.Battle;

/// <summary>Carries an entity to a point at an even pace.</summary>
public class MoveToAction : TimedAction
{
    private FixVector3 start;

    public MoveToAction()
        : this("moveto")
    {
    }

    protected MoveToAction(string name)
        : base(name)
    {
    }

    protected FixVector3 target { get; private set; }

    public void Init(Entity mover, FixVector3 destination, Fix64 seconds, ActionCallback? onEnd)
    {
        Init(mover, seconds, onEnd);
        (start, target) = (mover.logicPosition, destination);
    }

    /// <summary>
    /// Worked out from the start, not the last position, so rounding does not add up: from x 2 to
    /// 10, a Progress of 0.25 gives 4.
    /// </summary>
    protected override void Apply() => entity!.SetPosition(start + (target - start) * Progress);
}
