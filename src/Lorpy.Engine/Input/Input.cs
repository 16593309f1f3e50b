namespace Lorpy.Engine;

/// <summary>
/// Fingers, wheel and keys. The host reports them as they come and they are delivered at the start of the next frame:
/// first as finger events, which also arrive over the interface, then to the widget under the pointer.
/// </summary>
public static class Input
{
    /// <summary>The pointer id of the mouse; touches use any other.</summary>
    public const long Mouse = -1;

    private const float TapSeconds = 0.5f;
    private const float MultiTapSeconds = 0.35f;
    private const float DragShareOfHeight = 0.018f;

    private static readonly Queue<(Phase Phase, long Id, Vector2 Position)> Reports = new();
    private static readonly List<Finger> Down = [];
    private static readonly List<Finger> LiftedNow = [];
    private static PointerRouter _router = new();
    private static float _reportedWheel;
    private static (float Time, Vector2 Position, int Count) _lastTap;

    public static event Action<Finger>? FingerDown;

    /// <summary>Every frame for every finger that is down.</summary>
    public static event Action<Finger>? FingerHeld;

    public static event Action<Finger>? FingerUp;

    /// <summary>After <see cref="FingerUp"/>, for a short press that stayed in place.</summary>
    public static event Action<Finger>? FingerTap;

    private enum Phase
    {
        Down,
        Move,
        Up,
        Cancel,
    }

    public static IReadOnlyList<Finger> Fingers => Down;

    /// <summary>The fingers that went up in this frame, with the move they made in it, which may be all of a quick drag.</summary>
    public static IReadOnlyList<Finger> Lifted => LiftedNow;

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>This frame's turn of the wheel away from the interface, which stands for a pinch. Up is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The control under the mouse.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>The field that takes typed text. While there is one, the host keeps text input switched on.</summary>
    public static InputField? FocusedField { get; internal set; }

    private static float DragDistance => Screen.Height * DragShareOfHeight;

    public static void ReportDown(Vector2 position, long id = Mouse) => Reports.Enqueue((Phase.Down, id, position));

    public static void ReportMove(Vector2 position, long id = Mouse) => Reports.Enqueue((Phase.Move, id, position));

    public static void ReportUp(Vector2 position, long id = Mouse) => Reports.Enqueue((Phase.Up, id, position));

    /// <summary>Lifts every finger where it is, without a tap or a click.</summary>
    public static void ReportCancel() => Reports.Enqueue((Phase.Cancel, Mouse, default));

    public static void ReportWheel(float notches) => _reportedWheel += notches;

    public static void ReportText(string text) => FocusedField?.Insert(text);

    /// <summary>The text that an input method is still composing.</summary>
    public static void ReportComposition(string text) => FocusedField?.Compose(text);

    public static void ReportKey(EditKey key, bool shift = false) => FocusedField?.Edit(key, shift);

    /// <summary>Every widget that catches the pointer at a screen point, the topmost first.</summary>
    public static List<Widget> Raycast(Vector2 screenPoint) => [.. Raycaster.Cast(screenPoint)];

    public static bool IsOverUi(Vector2 screenPoint)
    {
        foreach (var hit in Raycaster.Cast(screenPoint))
        {
            if (hit.CountsAsInterface)
            {
                return true;
            }
        }

        return false;
    }

    internal static void Dispatch()
    {
        LiftedNow.Clear();
        foreach (var finger in Down)
        {
            finger.LastScreenPosition = finger.ScreenPosition;
        }

        // One release a frame: what a click changes is laid out before the next press is aimed at it.
        while (Reports.TryDequeue(out var report))
        {
            Deliver(report.Phase, report.Id, report.Position);
            if (report.Phase == Phase.Up)
            {
                break;
            }
        }

        for (var i = 0; i < Down.Count; i++)
        {
            FingerHeld?.Invoke(Down[i]);
        }

        var top = Raycaster.Top(PointerPosition);
        Hovered = PointerRouter.PressHandler(top);
        Wheel = _reportedWheel == 0 || PointerRouter.RouteWheel(top, _reportedWheel) || IsOverUi(PointerPosition) ? 0 : _reportedWheel;
        _reportedWheel = 0;
    }

    internal static void Reset()
    {
        FingerDown = FingerHeld = FingerUp = FingerTap = null;
        Reports.Clear();
        Down.Clear();
        LiftedNow.Clear();
        _router = new PointerRouter();
        (_reportedWheel, _lastTap, PointerPosition, Hovered, FocusedField) = (0, default, default, null, null);
    }

    private static void Deliver(Phase phase, long id, Vector2 position)
    {
        if (phase == Phase.Cancel)
        {
            while (Down is [.., var last])
            {
                Release(last, cancelled: true);
            }

            return;
        }

        var finger = FingerWith(id);
        if (Down.Count == 0 || finger is { Index: 0 })
        {
            PointerPosition = position;
        }

        if (finger is not null)
        {
            Move(finger, position);
            if (phase == Phase.Up)
            {
                Release(finger, cancelled: false);
            }
        }
        else if (phase == Phase.Down)
        {
            Press(id, position);
        }
    }

    private static Finger? FingerWith(long id)
    {
        foreach (var finger in Down)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        return null;
    }

    private static void Press(long id, Vector2 position)
    {
        var overUi = IsOverUi(position);
        var finger = new Finger
        {
            Id = id,
            Index = Down.Count == 0 ? 0 : Down[^1].Index + 1,
            StartTime = Time.RealElapsed,
            StartScreenPosition = position,
            ScreenPosition = position,
            LastScreenPosition = position,
            StartedOverUi = overUi,
            IsOverUi = overUi,
        };
        Down.Add(finger);
        FingerDown?.Invoke(finger);
        if (finger.Index == 0)
        {
            _router.Press(position);
        }
    }

    private static void Move(Finger finger, Vector2 position)
    {
        finger.ScreenPosition = position;
        finger.IsOverUi = IsOverUi(position);
        finger.HasDragged |= Vector2.Distance(position, finger.StartScreenPosition) > DragDistance;
        if (finger.Index == 0)
        {
            _router.Move(position, finger.HasDragged);
        }
    }

    private static void Release(Finger finger, bool cancelled)
    {
        Down.Remove(finger);
        if (!cancelled)
        {
            LiftedNow.Add(finger);
        }

        FingerUp?.Invoke(finger);
        if (!cancelled && !finger.HasDragged && finger.Age <= TapSeconds)
        {
            var follows = Time.RealElapsed - _lastTap.Time <= MultiTapSeconds
                && Vector2.Distance(finger.ScreenPosition, _lastTap.Position) <= 2 * DragDistance;
            finger.TapCount = follows ? _lastTap.Count + 1 : 1;
            _lastTap = (Time.RealElapsed, finger.ScreenPosition, finger.TapCount);
            FingerTap?.Invoke(finger);
        }

        if (finger.Index == 0)
        {
            _router.Release(cancelled);
        }
    }
}
