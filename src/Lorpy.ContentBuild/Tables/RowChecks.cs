/*
 * Checks single rows of the ability, item, badge, castle, event and task tables for texts, art and
 * ids that do not exist, and for values that the game cannot use. Each method takes a parsed row
 * and reports through its Origin. Event and Task also consult ConfigManager, so the tables must be
 * loaded by then.
 */
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>What the rows of the small tables refer to.</summary>
internal static class RowChecks
{
    public static void Ability(AbilityRow row, Origin at)
    {
        at.Strings(row.name, row.description);
        at.Sprite(row.iconPath);
    }

    public static void Item(ItemRow row, Origin at)
    {
        at.Strings(row.name, row.description);
        at.Sprite(row.iconPath);
        at.Require(row.capacity > 0, "capacity must be at least 1");
    }

    public static void Badge(BadgeRow row, Origin at)
    {
        at.Strings(row.name, row.description);
        at.Sprite(row.iconPath);
    }

    public static void Castle(CastleRow row, Origin at)
    {
        at.Strings(row.name, row.description);
        at.Sprite(row.spritePath);
        // The template and its sprite share one address.
        at.Scenery(row.templatePath, row.templatePath);
        // The lists are read inside Parses, so a fault raised while reading them becomes an error
        // on this row.
        at.Parses(() => at.Require(
            row.abilities.Count + row.effects.Count == 0 || row.id != 0,
            "enemy castles wear skin 0, so it must be plain"));
        at.Require(!row.effectConfig.Contains(CharacterRow.None), "a castle effect with a hyphen reads as none");
        // A castle without a price needs no valid priceItemId.
        if (row.price > 0)
        {
            at.Item(row.priceItemId);
        }
    }

    public static void Event(EventRow row, Origin at)
    {
        at.Exists(Languages.Labels.All(label => at.Build.Has(AssetKind.Data, row.scriptName, label)), $"script \"{row.scriptName}\"");
        // Takes the rows above this one. In the order random, fixed, random, the third row is
        // reported, because the second would stop the roll before it.
        var earlier = ConfigManager.Instance.GetAllEvents().TakeWhile(other => other != row);
        at.Require(!row.random || earlier.All(other => other.random), "the daily roll stops at the first event that is not random");
    }

    public static void Task(TaskRow row, Origin at)
    {
        at.Strings(row.description);
        at.Require(
            row.type != TaskType.Unknown && row.targetValue > 0 && row.rewards.Count > 0,
            "a task needs a type, a targetValue and a reward");
        // A next of 0 or less ends the chain of tasks.
        at.Exists(row.next <= 0 || ConfigManager.Instance.GetTask(row.next) is not null, $"task {row.next}");
        row.rewards.ForEach(reward => at.Reward(reward.type, reward.bonusId));
        // What target refers to depends on the type: a stage, a unit, or for other types something
        // not looked up here.
        if (row.type is TaskType.StageCleareance or TaskType.StageTargetScores)
        {
            at.Stage(row.target);
        }
        else if (row.type == TaskType.LorpyEvolution)
        {
            at.Unit(row.target);
        }
    }
}
