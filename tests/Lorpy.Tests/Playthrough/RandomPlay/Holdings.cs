namespace Lorpy.Tests;

/// <summary>Everything the player has earned, as named counts, and what they have chosen, as named values.</summary>
public static class Holdings
{
    public static Dictionary<string, int> Count()
    {
        var units = Game.Instance.unitSys.GetAllUnits();
        var (castle, cannon, alchemist) = (GameData.castle, GameData.cannon, GameData.alchemist);
        IEnumerable<(string Name, int Count)> counts =
        [
            .. GameData.items.Where(item => item.config.kind != Itemkind.Placeholder).Select(item => (item.config.name, item.count)),
            .. units.Select(unit => ($"the level of family {unit.config.group}", unit.level.total + 1)),
            .. units.Select(unit => ($"the latest form of family {unit.config.group}", unit.latestFormId)),
            .. GameData.badges.Select(badge => (badge.config.name, badge.count.total)),
            ("passed stages", GameData.stages.Count(stage => !stage.config.isSeasonal && stage.Passed())),
            ("castle skins", GameData.castleSkins.Count),
            ("energy", GameData.energy),
            ("the castle's health level", castle.healthLevel.value),
            ("the castle's recovery level", castle.recoveryLevel.value),
            ("the cannon's power level", cannon.powerLevel.value),
            ("the cannon's range level", cannon.rangeLevel.value),
            ("the cannon's charge level", cannon.chargeLevel.value),
            ("the alchemist's efficiency level", alchemist.efficiencyLevel.value),
            ("the alchemist's capacity level", alchemist.capacityLevel.value),
            ("the logger's level", GameData.logger.level.value),
            ("the miner's level", GameData.miner.level.value),
        ];
        return counts.GroupBy(each => each.Name).ToDictionary(group => group.Key, group => group.Sum(each => each.Count));
    }

    /// <summary>What the player has arranged or picked, which nothing but the player changes.</summary>
    public static Dictionary<string, string> Choices()
    {
        Dictionary<string, string> choices = new()
        {
            ["the team"] = string.Join(',', GameData.teamUnits.Select(unit => unit.id)),
            ["the reserve"] = string.Join(',', GameData.units.Select(unit => unit.id)),
            ["the name"] = GameData.player.nickname ?? "",
        };

        // A skin of the gold pass is taken off when the pass lapses.
        if (GameData.castle.skin is { forGoldPass: false })
        {
            choices["the castle skin in use"] = $"{GameData.castle.skinId}";
        }

        return choices;
    }

    /// <summary>The first choice that is no longer what it was in <paramref name="before"/>.</summary>
    public static string? ChangeSince(Dictionary<string, string> before)
    {
        var now = Choices();
        return before.Where(choice => now.TryGetValue(choice.Key, out var value) && value != choice.Value)
            .Select(choice => $"{choice.Key} went from \"{choice.Value}\" to \"{now[choice.Key]}\"")
            .FirstOrDefault();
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

    /// <summary>
    /// The counts of the save on disk, or null if there is none to read. The save takes the place of the running state, so this
    /// is only for the moment before the game is killed.
    /// </summary>
    public static Dictionary<string, int>? OnDisk()
    {
        var save = new SaveFile(Platform.Files, UserSystem.BuildSaveKey());
        if (!save.Exists || save.ReadImage() is not { } image)
        {
            return null;
        }

        GraphReader.Read<GameData>(image);
        return Count();
    }

    /// <summary>
    /// The first thing that the player had spent in <paramref name="held"/> while <paramref name="onDisk"/> still had it, and that
    /// they have more of again now.
    /// </summary>
    public static string? ReturnSince(Dictionary<string, int> held, Dictionary<string, int> onDisk)
    {
        var now = Count();
        return held.Where(each => onDisk.GetValueOrDefault(each.Key) > each.Value && now.GetValueOrDefault(each.Key) > each.Value)
            .Select(each => $"{each.Key} was spent down to {each.Value}, but the save had {onDisk[each.Key]}, and now {now[each.Key]}")
            .FirstOrDefault();
    }
}
