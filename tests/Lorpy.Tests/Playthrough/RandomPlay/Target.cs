using System.Text.RegularExpressions;

namespace Lorpy.Tests;

/// <summary>Something a click would reach right now: a control, or a villager or thing in the world.</summary>
/// <param name="Kind">What it has in common with its like: all cells of one grid are of one kind, and buttons differ by caption.</param>
public sealed partial record Target(Node Node, Vector2 Point, string Kind)
{
    /// <summary>Where in a box to aim, when its middle is covered or out of sight.</summary>
    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.15f, 0.85f), new(0.85f, 0.15f)];

    /// <summary>Whether it is named like a way out of its screen.</summary>
    public bool Leaves => ExitName().IsMatch(Node.Name);

    public static List<Target> OnScreen() => [.. Controls().Concat(WorldObjects()).OfType<Target>()];

    /// <summary>The tutorial's overlay is one control that covers the screen, and acts only where it points.</summary>
    private static Target? Of(Widget control) => Aim(
        control, (control as GuideManager)?.target ?? control.ScreenRect, point => PointerRouter.PressHandler(Raycaster.Top(point)) == control);

    private static IEnumerable<Target?> Controls() => Runtime.Root.FindAll<Widget>().Where(widget => widget.HandlesPress).Select(Of);

    private static IEnumerable<Target?> WorldObjects() => Runtime.Root.FindAll<HitBox>().Select(box =>
    {
        var (min, max) = (Camera.Main.WorldToScreen(box.Bounds.Min), Camera.Main.WorldToScreen(box.Bounds.Max));
        return Aim(box, new Rect(min, max - min), point => !Input.IsOverUi(point));
    });

    private static Target? Aim(Node node, Rect box, Func<Vector2, bool> reaches) => Aims
        .Select(aim => box.Min + aim * box.Size)
        .Where(point => Screen.Bounds.Contains(point) && reaches(point))
        .Select(point => new Target(node, point, KindOf(node)))
        .FirstOrDefault();

    private static string KindOf(Node node)
    {
        var caption = node is GameButton ? node.FindInChildren<Label>()?.Text : null;
        return Numbering().Replace($"{node.Path} {node.FindInParents<AlertView>()?.titleText.Text} {caption}", "").TrimEnd();
    }

    [GeneratedRegex("^(Close|Back|Exit|Escape|Leave|Quit|Home)(Button)?$")]
    private static partial Regex ExitName();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbering();
}
