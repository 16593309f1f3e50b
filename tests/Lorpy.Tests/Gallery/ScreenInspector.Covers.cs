namespace Lorpy.Tests;

/// <summary>
/// What floats over the screen and must leave its text readable: the tutorial's hint and arrow, the toasts and the tip strip.
/// Each may lie over pictures and panels, but never over a text that is drawn under it, nor over the control it points at.
/// </summary>
public static partial class ScreenInspector
{
    private const float OverlapPixels = 3;

    private static IEnumerable<string> Covers()
    {
        var drawn = (from canvas in Runtime.Root.FindAll<Canvas>().OrderBy(canvas => canvas.SortingOrder)
                     from widget in canvas.FindAll<Widget>()
                     select (Widget: widget, Canvas: canvas)).ToList();
        var dialogs = drawn.Index()
            .Where(entry => entry.Item.Widget is BaseModalView { backgroundView.Visible: true })
            .Select(entry => (entry.Index, Panel: ((BaseModalView)entry.Item.Widget).backgroundView.ScreenRect)).ToList();
        var labels = (from entry in drawn.Index()
                      let label = entry.Item.Widget as Label
                      where label is { Text.Length: > 0 } && IsSeen(label)
                      let seen = SeenRect(label, label.TextRect.Transform(label.WorldMatrix))
                      where seen is { } rect && !dialogs.Any(dialog => dialog.Index > entry.Index && dialog.Panel.Contains(rect))
                      select (Label: label, entry.Item.Canvas, Rect: seen.Value)).ToList();

        var controls = (from entry in drawn
                        where entry.Widget is Button { CountsAsInterface: true } && IsSeen(entry.Widget)
                        let seen = SeenRect(entry.Widget, entry.Widget.ScreenRect)
                        where seen is not null
                        select (Button: entry.Widget, entry.Canvas, Rect: seen.Value)).ToList();

        foreach (var (cover, owner, name) in Floaters())
        {
            var layer = owner.FindInParents<Canvas>()!.SortingOrder;
            if (!IsSeen(cover) || SeenRect(cover, Drawn(cover)) is not { } area)
            {
                continue;
            }

            foreach (var (label, canvas, rect) in labels)
            {
                if (canvas.SortingOrder <= layer && !IsWithin(label, owner) && Overlap(area, rect))
                {
                    yield return $"{name} {cover.Path} covers the text \"{label.Text}\" of {label.Path}";
                }
            }

            // The strip lies over a screen that is still in use, so it must leave its controls free as well.
            foreach (var control in owner is Canvas { Name: "TipBanner" } ? controls : [])
            {
                if (control.Canvas.SortingOrder <= layer && Overlap(area, control.Rect))
                {
                    yield return $"{name} {cover.Path} covers the control {control.Button.Path}";
                }
            }

            // A toast, and a step over the village, must leave the signs there readable as well.
            foreach (var (label, rect) in owner is UITextLogController || (owner is GuideBlocker && dialogs.Count == 0) ? WorldTexts() : [])
            {
                if (!dialogs.Any(dialog => dialog.Panel.Contains(rect)) && Overlap(area, rect))
                {
                    yield return $"{name} {cover.Path} covers the text \"{label.Text}\" of {label.Path}";
                }
            }

            if (TutorialTarget() is { } target && IsWithin(cover, TutorialDriving.Guide!) && Overlap(area, target))
            {
                yield return $"{name} {cover.Path} covers the control it points at";
            }

            // Over a close button that it does not point at, the arrow would seem to say: close this.
            foreach (var close in cover == TutorialDriving.Guide?.current?.arrow ? controls : [])
            {
                if (close.Button.Name == "CloseButton" && Overlap(area, close.Rect) && TutorialTarget() is { } aim && !close.Rect.Overlaps(aim))
                {
                    yield return $"{name} {cover.Path} lies over the close button {close.Button.Path}";
                }
            }
        }
    }

    /// <summary>Each floater with the node whose own texts it may lie over, and what a player would call it.</summary>
    private static IEnumerable<(Widget Cover, Node Owner, string Name)> Floaters()
    {
        if (TutorialDriving.Guide is { target: not null, current: { } step })
        {
            yield return (step.Find<Widget>("Hint"), step, "the tutorial's hint");
            yield return (step.arrow, step, "the tutorial's arrow");
        }

        foreach (var log in Runtime.Root.FindAll<UITextLogController>())
        {
            foreach (var strip in log.FindAll<Widget>().Where(widget => widget.Name == "Strip"))
            {
                yield return (strip, log, "the toast");
            }
        }

        foreach (var banner in Runtime.Root.FindAll<Canvas>().Where(canvas => canvas.Name == "TipBanner"))
        {
            yield return (banner.Children.OfType<Widget>().First(), banner, "the tip strip");
        }
    }

    /// <summary>What a floater draws on: the hint's firefly stands out over its top edge.</summary>
    private static Rect Drawn(Widget cover) =>
        cover.Children.OfType<Widget>().FirstOrDefault(child => child.Name == "Firefly") is { Visible: true } firefly
            ? cover.ScreenRect.Union(firefly.ScreenRect)
            : cover.ScreenRect;

    /// <summary>The texts of the world, such as signs and health bars, as the camera shows them.</summary>
    private static IEnumerable<(Label Label, Rect Rect)> WorldTexts() =>
        from label in Runtime.Root.FindAll<Label>()
        where label is { Text.Length: > 0 } && label.FindInParents<Canvas>() is null && IsSeen(label)
        let seen = label.TextRect.Transform(label.WorldMatrix).ToScreenRect().Intersection(Screen.Bounds)
        where seen is not null
        select (label, seen.Value);

    private static Rect? TutorialTarget() => TutorialDriving.Guide?.target;

    private static bool IsWithin(Node node, Node owner) => Lineage(node).Contains(owner);

    private static bool Overlap(Rect a, Rect b) => a.Inflate(-OverlapPixels).Overlaps(b);

    /// <summary>The part of a box that is on the screen and inside every clip around it, if any.</summary>
    private static Rect? SeenRect(Widget widget, Rect box)
    {
        var seen = box.Intersection(Screen.Bounds);
        foreach (var clip in Lineage(widget.Parent).OfType<Widget>().Where(node => node.ClipsChildren))
        {
            seen = seen?.Intersection(clip.ScreenRect);
        }

        return seen;
    }
}
