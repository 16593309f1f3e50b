namespace Lorpy.Tests;

public partial class Driver
{
    private const int DragFrames = 8;

    /// <summary>The active nodes of a type, in tree order.</summary>
    public List<T> All<T>() where T : class => Runtime.Root.FindAll<T>();

    public bool IsShowing<T>() where T : class => Runtime.Root.FindInChildren<T>() is not null;

    /// <summary>Waits for an active node of a type and answers the first.</summary>
    public T WaitFor<T>(float seconds = 30) where T : class
    {
        WaitUntil(IsShowing<T>, seconds, typeof(T).Name);
        return Runtime.Root.FindInChildren<T>()!;
    }

    /// <summary>Whether a click on the widget's middle would reach it.</summary>
    public bool CanClick(Widget widget) => widget.ActiveInHierarchy && Reaches(widget.ScreenRect.Center, widget);

    /// <summary>Clicks the middle of a widget through real hit testing, and fails if something covers it.</summary>
    public void Click(Widget widget)
    {
        // A dialog may have opened since the last frame, or still be popping in.
        Widget.LayOut(Runtime.Root);
        var cover = Raycaster.Top(widget.ScreenRect.Center)?.Path ?? "nothing";
        WaitUntil(() => CanClick(widget), 2, $"{widget} to be clickable, under {cover}");
        WaitUntilStill(widget);
        ClickAt(widget.ScreenRect.Center);
    }

    /// <summary>Clicks a widget below the first active node of a type.</summary>
    public void Click<T>(string path) where T : Node => Click(WaitFor<T>().Find<Widget>(path));

    /// <summary>Clicks the control that shows a text.</summary>
    public void ClickText(string text)
    {
        Widget? Target() => All<Label>().Where(label => label.Text == text).Select(PointerRouter.PressHandler).LastOrDefault(
            control => control is not null && CanClick(control));

        WaitUntil(() => Target() is not null, 5, $"a control that says \"{text}\"");
        Click(Target()!);
    }

    public virtual void ClickAt(Vector2 screenPoint) => Hold(screenPoint, FrameSeconds);

    public void ClickWorld(Vector2 worldPoint) => ClickAt(Camera.Main.WorldToScreen(worldPoint));

    public void Hold(Vector2 screenPoint, float seconds)
    {
        Input.ReportDown(screenPoint);
        Run(seconds);
        Input.ReportUp(screenPoint);
        Step();
    }

    /// <summary>Presses, waits <paramref name="holdSeconds"/>, moves over a few frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        Input.ReportDown(from);
        Step();
        Run(holdSeconds);
        for (var i = 1; i <= DragFrames; i++)
        {
            Input.ReportMove(Vector2.Lerp(from, to, (float)i / DragFrames));
            Step();
        }

        Input.ReportUp(to);
        Step();
    }

    public void Wheel(Vector2 screenPoint, float notches)
    {
        Input.ReportMove(screenPoint);
        Input.ReportWheel(notches);
        Step();
    }

    /// <summary>Clicks into a field and types over what it holds.</summary>
    public virtual void Type(InputField field, string text)
    {
        Click(field);
        Input.ReportKey(EditKey.SelectAll);
        Input.ReportText(text);
        Step();
    }

    /// <summary>A widget that is sliding in would be gone from under the pointer before the click ends.</summary>
    private void WaitUntilStill(Widget widget)
    {
        Rect before;
        do
        {
            before = widget.ScreenRect;
            Step();
        }
        while (Vector2.Distance(before.Center, widget.ScreenRect.Center) > before.Height / 8);
    }

    private static bool Reaches(Vector2 point, Widget widget)
    {
        var hit = Screen.Bounds.Contains(point) ? Raycaster.Top(point) : null;
        return hit == widget || (hit is not null && PointerRouter.PressHandler(hit) == widget);
    }
}
