/*
 * Parses each event script with the game's own parser and checks its choices, jumps and function
 * calls. Run groups the language versions by file name and compares the calls that Check returns
 * for each. CheckChoice and CheckCall work on the parsed commands, whereas CheckAnswerOrder reads
 * the raw text, so that it can report the exact line. Items, units and events are looked up in
 * ConfigManager, which must be loaded first.
 */
using System.Globalization;
using Lorpy.Meta;

namespace Lorpy.ContentBuild;

/// <summary>Refuses an event script that could strand the player in the dialogue box, or that names something missing.</summary>
public sealed class ScriptChecks : IContentStep
{
    private static readonly string[] OtherFunctions =
    [
        "challenge", "dec_friendship", "inc_friendship", "logger_start_working", "lucky_draw", "miner_start_working", "set_name",
        "show_view", "upgrade_base", "upgrade_logger", "upgrade_miner",
    ];

    public void Run(BuildContext build)
    {
        foreach (var versions in build.Files("scripts").GroupBy(file => file.Name))
        {
            var calls = versions.Select(file => string.Join('\n', Check(new Origin(build, file, 0)))).ToList();
            // The calls are compared with their parameters and order, so versions that reward
            // different counts are refused. The error goes to the first version.
            new Origin(build, versions.First(), 0).Require(calls.Distinct().Count() == 1, "every language calls the same functions");
        }
    }

    /// <summary>Answers the script's function calls, in order.</summary>
    public static IEnumerable<string> Check(Origin at)
    {
        // Stays empty if the parser throws, so the checks below run on nothing and the call list
        // is empty.
        EventEntity[] events = [];
        at.Parses(() => events = EventScriptParser.Parse(at.File.Text) ?? []);
        at.Require(events.Length > 0, "a script needs at least one block");
        CheckAnswerOrder(at);
        foreach (var entity in events)
        {
            foreach (var choice in entity.commands.OfType<EventCommandChoice>())
            {
                CheckChoice(at, choice, events);
            }

            foreach (var call in entity.commands.OfType<EventCommandFunc>())
            {
                // Nothing may follow a challenge in its block, not even another function call.
                at.Require(call.funcName != "challenge" || call == entity.commands[^1], "\"challenge\" must be its block's last command");
                CheckCall(at, call);
            }
        }

        return events.SelectMany(entity => entity.commands).OfType<EventCommandFunc>()
            .Select(call => string.Join(' ', [call.funcName, .. call.funcParams]));
    }

    private static void CheckChoice(Origin at, EventCommandChoice choice, EventEntity[] events)
    {
        at.Require(choice.callEvents.Length <= EventCommandChoice.MaxChoices, "a choice has more answers than the box has buttons");
        // Each condition guards one answer, so having fewer conditions than answers leaves at
        // least one free. Two answers with two conditions are refused, and so is a choice with no
        // answers.
        at.Require(choice.conditions.Length < choice.callEvents.Length, "a choice needs a free way out");
        Array.ForEach(choice.conditions, condition => at.Item(condition.itemId));
        foreach (var target in choice.callEvents)
        {
            // The first block is skipped, so an answer cannot jump back to the start of the
            // script.
            at.Require(events.Skip(1).Any(entity => entity.name == target), $"there is no block [{target}] after the first");
        }
    }

    /// <summary>
    /// The box matches conditions to answers by their position among the conditioned ones, so a conditioned answer below a
    /// free one would guard the wrong button.
    /// </summary>
    private static void CheckAnswerOrder(Origin at)
    {
        var (inChoice, freeSeen) = (false, false);
        foreach (var (index, text) in at.File.Text.Split('\n').Index())
        {
            // Drops what follows ";;", and the trim removes a carriage return left by the split.
            var line = text.Split(";;", 2)[0].Trim();
            switch (line.ToLowerInvariant())
            {
                // Each choice starts afresh, so a free answer in one does not affect the next.
                case "choice-begin":
                    (inChoice, freeSeen) = (true, false);
                    break;
                case "choice-end":
                    inChoice = false;
                    break;
                // Inside a choice, a line with at least two tab-separated cells is an answer
                // unless it starts with "dialog".
                case var _ when inChoice && line.Split('\t', StringSplitOptions.RemoveEmptyEntries) is [not "dialog", _, .. var rest]:
                    // The third cell decides whether the answer is conditioned. The report uses
                    // index + 1, because the index counts from 0 and rows from 1.
                    var conditioned = rest is [var keyword, ..] && keyword.Trim() == "item-condition";
                    (at with { Line = index + 1 }).Require(!conditioned || !freeSeen, "a conditioned answer must come before the free ones");
                    // Once a free answer is seen, every later conditioned one in this choice is
                    // reported.
                    freeSeen |= !conditioned;
                    break;
            }
        }
    }

    private static void CheckCall(Origin at, EventCommandFunc call)
    {
        // A missing or non-numeric parameter leaves id at 0, which is then looked up like any
        // other id.
        int.TryParse(call.funcParams.FirstOrDefault(), CultureInfo.InvariantCulture, out var id);
        switch (call.funcName)
        {
            case "reward" or "add_item" or "cost":
                at.Require(call.funcParams.Length == 2, $"{call.funcName} takes an item and a count");
                at.Item(id);
                break;
            case "reward_lorpy":
                at.Unit(id);
                break;
            case "unlock":
                at.Exists(Data.ConfigManager.Instance.GetEventConfig(id) is not null, $"event {id}");
                break;
            default:
                // These functions are checked by name only; their parameters are not examined.
                at.Require(OtherFunctions.Contains(call.funcName), $"there is no function \"{call.funcName}\"");
                break;
        }
    }
}
