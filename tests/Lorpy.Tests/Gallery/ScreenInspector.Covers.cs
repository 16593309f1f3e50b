namespace Lorpy.Tests;

/// <summary>
/// What floats over the screen and must leave its text readable: the tutorial's hint and arrow, the toasts and the tip strip.
/// Each may lie over pictures and panels, but never over a text that is drawn under it, nor over the control it points at;
/// the tutorial's hint and arrow not over a Lorpy's figure or card either. The tutorial's frame, and its pulsing ring at either end
/// of its pulse, must run across no text. A villager's marker must not bob over a sign, another marker or another villager, nor
/// stand nearer to another villager's head than to its own. The village's HUD stands over the world for good, so none of its
/// controls or captions may hide a text there, such as the castle's health, wherever the view goes.
/// </summary>
public static partial class ScreenInspector
{
    private const float OverlapPixels = 3;

    // How deep the ring's stroke reaches in from its outer edge, at the smallest of the window shapes.
    private const float RingStrokePixels = 7;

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
                      select (Label: label, entry.Item.Canvas, Rect: seen.Value, BesideDialog: dialogs.Any(dialog => dialog.Index > entry.Index))).ToList();

        var controls = (from entry in drawn
                        where entry.Widget is Button { CountsAsInterface: true } && IsSeen(entry.Widget)
                        let seen = SeenRect(entry.Widget, entry.Widget.ScreenRect)
                        where seen is not null
                        select (Button: entry.Widget, entry.Canvas, Rect: seen.Value)).ToList();

        var pictures = (from entry in drawn.Index()
                        let picture = Picture(entry.Item.Widget)
                        where picture is not null && IsSeen(entry.Item.Widget)
                        let seen = SeenRect(entry.Item.Widget, picture.Value.Rect)
                        where seen is { } rect && !dialogs.Any(dialog => dialog.Index > entry.Index && dialog.Panel.Contains(rect))
                        select (picture.Value.Name, entry.Item.Widget.Path, Rect: seen.Value)).ToList();

        // A text that the control drawn over it hides, wholly or in part, is none that the ring could make unreadable.
        var aimed = (TutorialDriving.Guide?.current as GuideViewBlocker)?.Control;
        var aimAt = drawn.FindIndex(entry => entry.Widget == aimed);
        var under = from entry in labels
                    where TutorialDriving.Guide is { } guide && !IsWithin(entry.Label, guide)
                    where aimed is null || !(drawn.FindIndex(item => item.Widget == entry.Label) < aimAt && Overlap(aimed.ScreenRect, entry.Rect))
                    select entry;
        foreach (var problem in RingCrossings(under.Select(label => (label.Label, label.Rect, label.BesideDialog)), dialogs.Count == 0))
        {
            yield return problem;
        }

        foreach (var problem in Markers())
        {
            yield return problem;
        }

        foreach (var problem in HudOverWorldTexts())
        {
            yield return problem;
        }

        foreach (var (cover, owner, name) in Floaters())
        {
            var layer = owner.FindInParents<Canvas>()!.SortingOrder;
            if (!IsSeen(cover) || SeenRect(cover, Drawn(cover)) is not { } area)
            {
                continue;
            }

            // The tutorial speaks of the dialog that is up, and takes every press but one: what lies beside the dialog is out of play,
            // but for the counts of the currencies, which the dialog may ask the player to spend.
            var ofTutorial = TutorialDriving.Guide is { } tutorial && IsWithin(cover, tutorial);
            foreach (var (label, canvas, rect, besideDialog) in labels)
            {
                var outOfPlay = ofTutorial && besideDialog && label.Parent?.Tag != Ui.CounterTag;
                if (canvas.SortingOrder <= layer && !IsWithin(label, owner) && !outOfPlay && Overlap(area, rect))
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

            foreach (var picture in ofTutorial ? pictures : [])
            {
                if (Overlap(area, picture.Rect))
                {
                    yield return $"{name} {cover.Path} covers {picture.Name} {picture.Path}";
                }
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

    /// <summary>A Lorpy's figure in a dialog, or its card, which the tutorial speaks of and must leave in sight.</summary>
    private static (string Name, Rect Rect)? Picture(Widget widget) => widget switch
    {
        UnitUIRender { character: { } figure } => ("the figure", figure.Bounds),
        UnitCell { unit: not null } card => ($"the card of {card.unit.config.name.Localization()}", card.ScreenRect),
        _ => null,
    };

    /// <summary>The ring, posed at the smallest and the largest extent of its pulse, across a text that lies under the tutorial.</summary>
    private static IEnumerable<string> RingCrossings(IEnumerable<(Label Label, Rect Rect, bool BesideDialog)> texts, bool overWorld)
    {
        if (TutorialDriving.Guide is not { target: not null, current: { } step })
        {
            yield break;
        }

        var all = texts.Concat(overWorld ? WorldTexts().Select(text => (text.Label, text.Rect, BesideDialog: false)) : []).ToList();

        // The frame stands still around the area, where the ring cannot move it off a text. What lies beside a dialog is out of
        // play, as for the hint, and a text's box may reach into the frame's stroke by as much as it may overlap anything.
        var frame = step.Find<Widget>("Selection").ScreenRect;
        foreach (var (label, rect, _) in all.Where(text => !text.BesideDialog))
        {
            if (Overlap(frame, rect) && !frame.Inflate(-RingStrokePixels).Contains(rect.Inflate(-OverlapPixels)))
            {
                yield return $"the tutorial's frame runs across the text \"{label.Text}\" of {label.Path}";
            }
        }

        var phase = step.pulse;
        foreach (var (extent, at) in ((string, float)[])[("smallest", 0), ("largest", 1)])
        {
            step.Pulse(at);
            var ring = step.indicator.ScreenRect;
            var inner = ring.Inflate(-RingStrokePixels);
            foreach (var (label, rect, _) in all)
            {
                if (Overlap(ring, rect) && !inner.Contains(rect))
                {
                    yield return $"the tutorial's ring at its {extent} runs across the text \"{label.Text}\" of {label.Path}";
                }
            }
        }

        step.Pulse(phase);
    }

    /// <summary>
    /// A villager's marker, anywhere in its bob, over a text of the world such as a sign, over another marker or another villager,
    /// or nearer to another villager's head than to its own, where a player would take it for that one's.
    /// </summary>
    private static IEnumerable<string> Markers()
    {
        var texts = WorldTexts().ToList();
        var villagers = Runtime.Root.FindAll<NPC>()
            .Select(npc => (Npc: npc, Head: npc.Head.ToScreenRect(), Figure: npc.Find<SkeletonNode>("Figure").Bounds.ToScreenRect()))
            .ToList();
        var markers = (from villager in villagers
                       where villager.Npc.Find<SpriteNode>("DialogBox") is { ActiveInHierarchy: true }
                       select (villager.Npc, villager.Head, Reach: villager.Npc.MarkerReach.ToScreenRect())).ToList();
        foreach (var (npc, head, reach) in markers)
        {
            foreach (var (label, rect) in texts)
            {
                if (Overlap(reach, rect))
                {
                    yield return $"the marker of {npc.Path} stands over the text \"{label.Text}\" of {label.Path}";
                }
            }

            var centre = reach.Center;
            foreach (var other in villagers.Where(other => other.Npc != npc))
            {
                if (other.Head.DistanceTo(centre) <= head.DistanceTo(centre))
                {
                    yield return $"the marker of {npc.Path} stands nearer to the head of {other.Npc.Path} than to its own";
                }

                if (Overlap(reach, other.Figure))
                {
                    yield return $"the marker of {npc.Path} stands over {other.Npc.Path}";
                }

                if (markers.Find(marker => marker.Npc == other.Npc) is { Npc: not null } theirs && Overlap(reach, theirs.Reach))
                {
                    yield return $"the marker of {npc.Path} stands over the marker of {other.Npc.Path}";
                }
            }
        }
    }

    /// <summary>A control of the village's HUD, or its caption, over a text of the world at any point of the view's drag.</summary>
    private static IEnumerable<string> HudOverWorldTexts()
    {
        if (Runtime.Root.FindAll<MainScreenView>().Find(IsSeen) is not { } hud)
        {
            yield break;
        }

        // What opens over the HUD, such as its castle pop-up, is a dialog of its own and not part of what stands there for good.
        var standing = (from widget in hud.FindAll<Widget>()
                        where widget.FindInParents<BaseView>() == hud && IsSeen(widget)
                        let box = widget switch
                        {
                            Button { CountsAsInterface: true } => widget.ScreenRect,
                            Label { Text.Length: > 0 } label => label.TextRect.Transform(label.WorldMatrix),
                            _ => (Rect?)null,
                        }
                        let seen = box is { } drawn ? SeenRect(widget, drawn) : null
                        where seen is not null
                        let atEnd = IsWithin(widget, hud.loggerButton) || IsWithin(widget, hud.minerButton)
                        select (Widget: widget, Rect: seen.Value, AtEnd: atEnd)).ToList();

        // The view moves only sideways, so the boxes a text takes at the two ends of the drag span every box it takes between.
        var camera = Camera.Main;
        var (at, limits) = (camera.X, Game.Instance.cameraDrag.Limits ?? new Rect(camera.X, 0, 0, 0));
        var texts = new List<(Label Label, Rect Swept, Rect? Now)>();
        foreach (var label in WorldLabels())
        {
            var now = ScreenRectOf(label);
            camera.X = limits.Left;
            var left = ScreenRectOf(label);
            camera.X = limits.Right;
            if (left.Union(ScreenRectOf(label)).Intersection(Screen.Bounds) is { } swept)
            {
                texts.Add((label, swept, now.Intersection(Screen.Bounds)));
            }
        }

        camera.X = at;

        // A worker's shortcut shows only while the view stands at the end where the worker left, so it is held to where it is now.
        foreach (var (widget, rect, atEnd) in standing)
        {
            foreach (var (label, swept, now) in texts)
            {
                if (atEnd ? now is { } seen && Overlap(rect, seen) : Overlap(rect, swept))
                {
                    yield return $"the HUD's {widget.Path} stands over the text \"{label.Text}\" of {label.Path} as the view is dragged";
                }
            }
        }
    }

    /// <summary>What a floater draws on: the hint's firefly stands out over its top edge.</summary>
    private static Rect Drawn(Widget cover) =>
        cover.Children.OfType<Widget>().FirstOrDefault(child => child.Name == "Firefly") is { Visible: true } firefly
            ? cover.ScreenRect.Union(firefly.ScreenRect)
            : cover.ScreenRect;

    /// <summary>The texts of the world, such as signs and health bars, as the camera shows them.</summary>
    private static IEnumerable<(Label Label, Rect Rect)> WorldTexts() =>
        from label in WorldLabels()
        let seen = ScreenRectOf(label).Intersection(Screen.Bounds)
        where seen is not null
        select (label, seen.Value);

    private static IEnumerable<Label> WorldLabels() => Runtime.Root.FindAll<Label>()
        .Where(label => label is { Text.Length: > 0 } && label.FindInParents<Canvas>() is null && IsSeen(label));

    private static Rect ScreenRectOf(Label label) => label.TextRect.Transform(label.WorldMatrix).ToScreenRect();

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
