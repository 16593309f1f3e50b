namespace Lorpy.Meta;

/// <summary>
/// The first-run tutorial: an overlay that dims the screen and takes every press but the one its running step asks for.
/// Whenever that step has nothing to point at, the overlay lets everything through, so it can never trap the player.
/// </summary>
public sealed class GuideManager : Widget
{
    private const float Margin = 14;
    private const float HoleRadius = 30;
    private const float ShadeAlpha = 0.5f;
    private const float ShadeSeconds = 0.2f;

    // The screen under the overlay is looked over again this often, for texts that come and go.
    private const float SurveySeconds = 0.3f;

    /// <summary>The name of the running step, saved at every step, so that the next run of the game goes on from there.</summary>
    public const string StepKey = "gm.step";

    private readonly FreeSpot _room = new();

    private MainSceneController? _sceneController;
    private int _currentIndex = -1;
    private Phase _phase;
    private Rect _hole;
    private float _shading;
    private (Rect Hole, Vector2 Screen) _surveyedFor;
    private float _sinceSurvey;

    public GuideManager() => CatchesPointer = true;

    private enum Phase
    {
        /// <summary>The game has the input: an event is playing, or a press is having its effect.</summary>
        Passing,

        /// <summary>Nothing may be pressed: the camera is on its way, or the next step is about to begin.</summary>
        Blocking,

        Pointing,
    }

    public GuideBlocker? current => blockers.ElementAtOrDefault(_currentIndex);

    /// <summary>The highlighted area in screen pixels, while there is one.</summary>
    public Rect? target { get; private set; }

    public override bool HandlesPress => true;

    private List<GuideBlocker> blockers => field ??= FindAll<GuideBlocker>(includeInactive: true);

    private GuideViewBlocker? upcoming => blockers.ElementAtOrDefault(_currentIndex + 1) as GuideViewBlocker;

    /// <summary>Starts the tutorial, or takes up its running step again in a village that was loaded anew.</summary>
    public void Init(MainSceneController controller)
    {
        if (_sceneController is null)
        {
            this.Observe(Constants.NotificationOnShowView, OnShowView);
            this.Observe(Constants.NotificationOnCloseView, OnCloseView);
            this.Observe(Constants.NotificationEventStarted, OnEventStarted);
            this.Observe(Constants.NotificationEventCompleted, OnEventCompleted);
        }

        var from = _sceneController is null && GameData.GetStr(StepKey) is { } saved
            ? blockers.FindIndex(step => step.Name == saved)
            : _currentIndex;
        _sceneController = controller;
        Game.Instance.cameraDrag.Active = false;
        GoTo(ResumeIndex(from));
    }

    public void Next() => GoTo(_currentIndex + 1);

    /// <summary>A button's press is passed on by hand. Anything else listens for itself, and so is left a hole.</summary>
    public override bool IsRaycastLocationValid(Vector2 screenPoint) => target is { } area
        ? current is GuideViewBlocker { Control: Button } || !area.Contains(screenPoint)
        : _phase == Phase.Blocking;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (target is not { } area)
        {
            return;
        }

        if (!area.Contains(pointer.PressPosition))
        {
            current?.Nudge();
        }
        else if (current is GuideViewBlocker { Control: Button button } step)
        {
            PassEvent(step, button);
        }
    }

    protected override void OnLateUpdate()
    {
        FollowTarget();
        _shading = Math.Clamp(_shading + (target is null ? -1 : 1) * Time.UnscaledDeltaTime / ShadeSeconds, 0, 1);
    }

    protected override void Draw(DrawContext context)
    {
        if (_shading > 0)
        {
            context.FillAround(Rect, _hole, HoleRadius, Theme.Dimmer.WithAlpha(ShadeAlpha * _shading));
        }
    }

    private static bool IsDone(GuideBlocker step) => step.eventID > 0 && Game.Instance.eventSys.GetEvent(step.eventID).times > 0;

    private void PassEvent(GuideViewBlocker step, Button button)
    {
        Enter(step.disableBlockWhenFinished ? Phase.Passing : Phase.Blocking);
        button.Click();
        if (step.nextWhenFinished && current == step)
        {
            Next();
        }
    }

    private void FollowTarget()
    {
        target = _phase == Phase.Pointing ? Measure() : null;
        current?.Active = target is not null;
        if (target is { } area)
        {
            _hole = Rect.FromCorners(ToLocal(area.Min), ToLocal(area.Max)).Inflate(Margin);
            _sinceSurvey += Time.UnscaledDeltaTime;
            if (_surveyedFor != (_hole, Screen.Size) || _sinceSurvey >= SurveySeconds)
            {
                (_surveyedFor, _sinceSurvey) = ((_hole, Screen.Size), 0);
                // Where no dialog is up, the village's signs show, whatever the step points at. Where one is, the step speaks of
                // the dialog, and what lies beside it is out of play, as the overlay takes every press but the one it asks for.
                var overWorld = current is GuideNPCBlocker || !Game.Instance.HasModalViewPresented();
                current?.Surround(_hole, Rect, _room.Survey(UiLayer.Tutorial, overWorld, InSight, dialogFirst: true, (current as GuideViewBlocker)?.Control));
            }
        }
    }

    /// <summary>What the hint and the arrow keep off besides the texts: a figure that a dialog shows, and a Lorpy's card.</summary>
    private static Rect? InSight(Widget widget) => widget switch
    {
        UnitUIRender { character: { } figure } => figure.Bounds,
        UnitCell { unit: not null } card => card.ScreenRect,
        _ => null,
    };

    private Rect? Measure()
    {
        if (current is GuideNPCBlocker step && _sceneController is { IsDestroyed: false } village && !Game.Instance.HasModalViewPresented())
        {
            var bounds = village.GetBoundsOfNPC(step.npcID);
            return Rect.FromCorners(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));
        }

        return (current as GuideViewBlocker)?.Control is { } control ? WithCaptions(control) : null;
    }

    /// <summary>
    /// A control's box with its own captions, which may stand out of it, as a round button's name does below it: a frame drawn
    /// round the box alone would run across them.
    /// </summary>
    private static Rect WithCaptions(Widget control)
    {
        var area = control.ScreenRect;
        for (var i = 0; i < control.Children.Count; i++)
        {
            if (control.Children[i] is Label { Active: true, Visible: true, Text.Length: > 0 } caption)
            {
                area = area.Union(caption.TextRect.Transform(caption.WorldMatrix));
            }
        }

        return area;
    }

    /// <summary>Where a step is taken up again in a village loaded anew, where no dialog is open and no event is playing.</summary>
    private int ResumeIndex(int index) => blockers.ElementAtOrDefault(index) switch
    {
        null => 0,
        { eventID: > 0 } step => blockers.FindIndex(other => other.eventID == step.eventID),
        { resumeAt: { } name } => blockers.FindIndex(other => other.Name == name),
        _ => index,
    };

    /// <summary>Runs the first step from an index on whose event has not been played yet, in this run or an earlier one.</summary>
    private void GoTo(int index)
    {
        Enter(Phase.Blocking);
        _currentIndex = blockers.FindIndex(index, step => !IsDone(step));
        if (current is not null)
        {
            GameData.Set(StepKey, current.Name);
            Game.Instance.userSys.SaveData();
        }

        switch (current)
        {
            case null:
                End();
                break;
            case GuideNPCBlocker step:
                Game.Instance.eventSys.UnlockEvent(step.eventID);
                _sceneController?.FocusNPC(step.npcID, () => Enter(Phase.Pointing));
                break;
            case GuideViewBlocker { pauseSeconds: > 0 } step:
                Tween.After(step.pauseSeconds, () => Enter(Phase.Pointing), this);
                break;
            default:
                Enter(Phase.Pointing);
                break;
        }
    }

    private void Enter(Phase phase)
    {
        Tween.KillAll(this);
        (_phase, target, _surveyedFor) = (phase, null, default);
        current?.Active = false;
        if (phase == Phase.Pointing)
        {
            current?.Play();
            FollowTarget();
        }
        else
        {
            current?.Stop();
        }
    }

    private void End()
    {
        Game.Instance.cameraDrag.Active = true;
        Game.Instance.FinishTutorial();
        Parent?.Destroy();
    }

    private void OnShowView(Notification notification) => NextIfNamed(notification, upcoming?.onShowView);

    private void OnCloseView(Notification notification) => NextIfNamed(notification, upcoming?.onCloseView);

    private void NextIfNamed(Notification notification, string? viewName)
    {
        if (notification.data is BaseView view && view.Name == viewName)
        {
            Next();
        }
    }

    private void OnEventStarted(Notification notification) => Enter(Phase.Passing);

    /// <summary>Moves past the steps of the event if it was the running step's; after any other event, that step starts over.</summary>
    private void OnEventCompleted(Notification notification) => GoTo(_currentIndex);
}
