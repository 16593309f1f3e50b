/*
 * Init sets the duration and zeroes the clock; each UpdateLogic then adds one frame length,
 * applies the effect and finishes once the duration is reached.
 */
namespace Lorpy.Battle;

/// <summary>An action that lasts an amount of battle time.</summary>
public abstract class TimedAction(string name) : BaseAction(name)
{
    protected Fix64 duration { get; private set; }

    protected Fix64 elapsed { get; private set; }

    protected bool IsOver => elapsed >= duration;

    /// <summary>
    /// The IsOver test caps this at one and avoids dividing by a zero duration.
    /// </summary>
    protected Fix64 Progress => IsOver ? Fix64.One : elapsed / duration;

    public override void UpdateLogic()
    {
        Tick();
        Apply();
        if (IsOver)
        {
            Finish();
        }
    }

    protected void Init(Entity? target, Fix64 seconds, ActionCallback? onEnd)
    {
        Init(target, onEnd);
        (duration, elapsed) = (seconds, Fix64.Zero);
    }

    protected void Tick() => elapsed += BattleData.frameLength;

    protected virtual void Apply()
    {
    }
}
