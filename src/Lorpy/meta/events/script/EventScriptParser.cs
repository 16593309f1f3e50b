/*
 * Turns script text into named events in one pass over its lines. ReadEvents gathers the
 * tab-separated fields between "begin" and "end", keeping those of a choice block apart, and
 * CreateEvent turns both lists into commands. A malformed line is logged or dropped, while a
 * structural error throws and costs the whole script.
 */
using System.Globalization;

namespace Lorpy.Meta;

/// <summary>Reads the line-based language that village events and small talk are written in.</summary>
public static class EventScriptParser
{
    private const string CommentMark = ";;";

    /// <summary>
    /// A Windows line ending yields an extra empty line here, which the reader skips.
    /// </summary>
    public static EventEntity[]? Parse(string script) => Parse(script.Split('\r', '\n'));

    /// <summary>The script's events in order, or null when its structure is broken.</summary>
    public static EventEntity[]? Parse(string[] lines)
    {
        try
        {
            // ReadEvents is lazy, so it has to be run to its end inside the try for its exceptions
            // to be caught here.
            return [.. ReadEvents(lines)];
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    private static IEnumerable<EventEntity> ReadEvents(string[] lines)
    {
        List<string[]> body = [], choices = [];
        var name = "";
        bool inEvent = false, inChoice = false;
        foreach (var (index, piece) in lines.Index())
        {
            var line = piece.Split(CommentMark, 2)[0].Trim();
            // At least one character must stand between the brackets. The name keeps its case, and
            // a choice's target has to match it exactly.
            if (line is ['[', _, .., ']'])
            {
                name = line[1..^1];
            }

            switch (line.ToLowerInvariant())
            {
                case "":
                    break;
                case "begin" when inEvent:
                    throw new FormatException($"unclosed event{index + 1}");
                case "begin":
                    inEvent = true;
                    break;
                case "end":
                    yield return CreateEvent(name, body, choices);
                    (body, choices, inEvent) = ([], [], false);
                    break;
                case "choice-begin" when inChoice:
                    throw new FormatException($"unclosed choice{index + 1}");
                case "choice-begin":
                    inChoice = true;
                    break;
                case "choice-end":
                    inChoice = false;
                    break;
                // Lines outside an event are ignored. Repeated tabs count as one, and since the
                // line is trimmed and not empty, there is at least one field for CreateCommand to
                // read.
                case var _ when inEvent:
                    (inChoice ? choices : body).Add(line.Split('\t', StringSplitOptions.RemoveEmptyEntries));
                    break;
            }
        }
    }

    /// <summary>The choice comes last, wherever its block stood.</summary>
    private static EventEntity CreateEvent(string name, List<string[]> body, List<string[]> choices) =>
        new(name, [.. body.Select(CreateCommand).Append(CreateChoice(choices)).OfType<EventCommand>()]);

    /// <summary>
    /// Null stands for a line that gives no command, and CreateEvent filters it out. "func",
    /// "cost", "5", "10" becomes a call of "cost" with the parameters "5" and "10".
    /// </summary>
    private static EventCommand? CreateCommand(string[] fields)
    {
        switch (fields[0].ToLowerInvariant(), fields.Length)
        {
            case ("dialog", 2):
                return new EventCommandDialog(fields[1]);
            case ("func", >= 2):
                return new EventCommandFunc(fields[1].Trim(), fields[2..]);
            case ("dialog" or "func", _):
                LogSkipped(fields);
                return null;
            default:
                return null;
        }
    }

    private static EventCommandChoice? CreateChoice(List<string[]> lines)
    {
        var prompt = "";
        List<string> titles = [], targets = [];
        List<EventItemCondition> conditions = [];
        foreach (var fields in lines)
        {
            switch (fields)
            {
                // This case must stay ahead of the next, which would take the prompt for a button
                // titled "dialog".
                case ["dialog", var text, ..]:
                    prompt = text;
                    break;
                case [var title, var target, .. var rest]:
                    titles.Add(title);
                    targets.Add(target);
                    // Only a conditioned button adds an entry, so the two lists line up only while
                    // no free button comes before it. "Pay", "shop", "item-condition", "12", "3"
                    // asks for three of item 12.
                    if (rest is [var keyword, var id, var count] && keyword.Trim() == "item-condition")
                    {
                        conditions.Add(GetItemCondition(id, count));
                    }

                    break;
                default:
                    LogSkipped(fields);
                    break;
            }
        }

        // Without buttons there is no choice, as EventManager would wait for a press that could
        // not come.
        return titles.Count > 0 ? new EventCommandChoice(prompt, [.. titles], [.. targets], [.. conditions]) : null;
    }

    /// <summary>
    /// Unreadable numbers reject the script, because a button whose condition was merely skipped
    /// would become free.
    /// </summary>
    private static EventItemCondition GetItemCondition(string id, string count) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out var itemId) && int.TryParse(count, CultureInfo.InvariantCulture, out var amount)
            ? new EventItemCondition(itemId, amount)
            : throw new FormatException($"item-condition needs two whole numbers, not {id} and {count}");

    private static void LogSkipped(string[] fields) => Log.Debug($"error script {string.Join(' ', fields)}");
}
