namespace Lorpy.Battle;

/// <summary>Plays an animation by the logic clock, delivering each event inside the step that passes it.</summary>
public sealed class StepSpineAniAction() : TimedAction("stepanimation")
{
    private IFigure? figure;
    private SkeletonAnimation? animation;
    private AnimationEventCallback? eventCallback;
    private int nextEvent;

    /// <summary>Counts the uses of this pooled action, to notice a listener stopping it.</summary>
    private int run;

    public bool isPause { get; private set; }

    /// <summary>
    /// Times <paramref name="timeline"/>, shown on <paramref name="shownOn"/>. Without <paramref name="onEnd"/> the action holds
    /// the last pose until it is stopped.
    /// </summary>
    public void Init(
        Entity? actor, IFigure? shownOn, string animationName, SkeletonAnimation? timeline, AnimationEventCallback? onEvent, ActionCallback? onEnd)
    {
        shownOn?.HoldAnimation(animationName);
        (figure, animation, eventCallback) = (shownOn, timeline, onEvent);
        (nextEvent, isPause) = (0, false);
        Init(actor, (Fix64)(animation?.Duration ?? 0), onEnd);
    }

    public void Pause(bool paused) => isPause = paused;

    public override void UpdateLogic()
    {
        if (isPause)
        {
            return;
        }

        Tick();
        figure?.SeekAnimation((float)elapsed);
        if (DeliverEvents() && IsOver && callback is not null)
        {
            Finish();
        }
    }

    public override void Release()
    {
        (figure, animation, eventCallback) = (null, null, null);
        run++;
        base.Release();
    }

    /// <summary>False when a listener has stopped the action.</summary>
    private bool DeliverEvents()
    {
        var thisRun = run;
        while (nextEvent < animation?.Events.Length && (Fix64)animation.Events[nextEvent].Time <= elapsed)
        {
            var passed = animation.Events[nextEvent++];
            var isBare = passed is { Int: 0, Text: null };
            eventCallback?.Invoke(passed.Name, isBare ? null : new(passed.Name, passed.Float, passed.Int, passed.Text));
            if (run != thisRun)
            {
                return false;
            }
        }

        return true;
    }
}
