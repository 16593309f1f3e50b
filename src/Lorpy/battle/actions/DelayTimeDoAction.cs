namespace Lorpy.Battle;

/// <summary>Waits an amount of battle time. Stopped early, it still calls back.</summary>
public sealed class DelayTimeDoAction() : TimedAction("delaytimedo")
{
    public void Init(Fix64 seconds, ActionCallback? onEnd) => Init(null, seconds, onEnd);

    public override void Release()
    {
        if (!IsOver)
        {
            callback?.Invoke();
        }

        base.Release();
    }
}
