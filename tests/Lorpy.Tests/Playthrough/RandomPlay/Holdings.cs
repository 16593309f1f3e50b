namespace Lorpy.Tests;

/// <summary>Everything the player has earned, as named counts.</summary>
public static class Holdings
{
    public static Dictionary<string, int> Count()
    {
        var units = Game.Instance.unitSys.GetAllUnits();
        IEnumerable<(string Name, int Count)> counts =
        [
            .. GameData.items.Where(item => item.config.kind != Itemkind.Placeholder).Select(item => (item.config.name, item.count)),
            .. units.Select(unit => ($"the level of family {unit.config.group}", unit.level.total + 1)),
            .. GameData.badges.Select(badge => (badge.config.name, badge.count.total)),
            ("passed stages", GameData.stages.Count(stage => !stage.config.isSeasonal && stage.Passed())),
            ("castle skins", GameData.castleSkins.Count),
            ("energy", GameData.energy),
        ];
        return counts.GroupBy(each => each.Name).ToDictionary(group => group.Key, group => group.Sum(each => each.Count));
    }

    /// <summary>What is wrong with the player's state, if anything.</summary>
    public static string? Fault()
    {
        var families = Game.Instance.unitSys.GetAllUnits().ConvertAll(unit => unit.config.group);
        return GameData.items.Find(item => item.count < 0) is { } owed ? $"The player has {owed.count} of {owed.config.name}."
            : GameData.energy < 0 ? $"The player has {GameData.energy} energy."
            : BattleData.elixirMaker?.elixirs < 0 ? "The elixir is below zero."
            : families.Distinct().Count() < families.Count ? "The player has one Lorpy twice."
            : GameData.teamUnits.Count > UnitSystem.MaxTeamSize ? "The team is too large."
            : GameData.teamUnits.Count == 0 && GameData.tutorialFinished ? "The team is empty."
            : null;
    }

    /// <summary>The first thing of which the player has less than <paramref name="before"/>.</summary>
    public static string? LossSince(Dictionary<string, int> before)
    {
        var now = Count();
        return before.Where(held => now.GetValueOrDefault(held.Key) < held.Value)
            .Select(held => $"{held.Key} fell from {held.Value} to {now.GetValueOrDefault(held.Key)}")
            .FirstOrDefault();
    }
}
