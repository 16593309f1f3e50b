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

    private static IEnumerable<Target?> Controls() => Runtime.Root.FindAll<Widget>().Select(widget => widget switch
    {
        // The tutorial's overlay covers the screen and acts only where it points. A Lorpy's card follows the finger by itself.
        GuideManager guide => guide.target is { } area ? new Target(guide, area.Center, nameof(GuideManager)) : null,
        UnitCell => Aim(widget, widget.ScreenRect, point => Raycaster.Top(point)?.FindInParents<UnitsView>() is not null),
        { HandlesPress: true } => Aim(widget, widget.ScreenRect, point => PointerRouter.PressHandler(Raycaster.Top(point)) == widget),
        _ => null,
    });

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
