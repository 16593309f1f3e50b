/*
 * Walks the widgets of the canvases in the running game and describes the layout faults a player
 * could see. Problems drops the widgets that are hidden or fully transparent, asks ProblemOf for
 * the fault of the others and appends what Covers returns. The query is lazy, so its results must
 * be read while the screen is still in the state to be judged.
 */
using System.Text.RegularExpressions;

namespace Lorpy.Tests;

/// <summary>Finds what a player would call a layout bug on the screen as it stands.</summary>
public static partial class ScreenInspector
{
    private const float TolerancePixels = 2;
    private const float SmallestFontSize = 24;

    public static IEnumerable<string> Problems() =>
        (from canvas in Runtime.Root.FindAll<Canvas>()
         from widget in canvas.FindAll<Widget>()
         where IsSeen(widget)
         let problem = ProblemOf(widget)
         where problem != null
         select $"{widget.Path}: {problem}").Concat(Covers());

    /// <summary>
    /// The first arm that matches wins, so a label that overflows and is also too small is reported
    /// only for the overflow.
    /// </summary>
    private static string? ProblemOf(Widget widget) => widget switch
    {
        Label { Overflows: true } label => $"the text \"{label.Text}\" does not fit",
        Label { Text.Length: > 0, DrawnFontSize: < SmallestFontSize } label => $"the text \"{label.Text}\" is too small to read",
        Label label when IsRawKey(label.Text) => $"the key \"{label.Text}\" is shown instead of its text",
        Image { Sprite: null } when widget.GetType() == typeof(Image) => "the image has no sprite",
        Button or Slider or InputField when IsOffScreen(widget) => "the control is off the screen",
        _ => null,
    };

    private static bool IsSeen(Widget widget) => widget.Visible && Lineage(widget).All(node => node.Alpha > 0);

    /// <summary>
    /// HelpSupport has the shape of a key, but Settings has not, since a second capital is needed.
    /// A text that localizes to itself is not reported.
    /// </summary>
    private static bool IsRawKey(string text) => KeyShape().IsMatch(text) && LxLocalizable.String(text) != text;

    // What lies in a scroll view or behind another clip is meant to be out of sight at times.
    private static bool IsOffScreen(Widget widget)
    {
        var (screen, box) = (Screen.Bounds.Inflate(TolerancePixels), widget.ScreenRect);
        var isClipped = Lineage(widget).Any(node => node is Widget { ClipsChildren: true });
        return !isClipped && !screen.Contains(box);
    }

    private static IEnumerable<Node> Lineage(Node? node)
    {
        // Starts with the node itself, so a widget's own alpha and clipping count too.
        for (; node != null; node = node.Parent)
        {
            yield return node;
        }
    }

    [GeneratedRegex("^[A-Z][a-z]+([A-Z][a-z0-9]*)+$")]
    private static partial Regex KeyShape();
}
