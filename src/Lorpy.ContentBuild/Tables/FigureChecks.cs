/*
 * Checks that a character's figure has the skin, animations and events that its row and AI class
 * call for. Character resolves the figure, Expect looks for events in one animation, and Summon
 * checks the row that a spawning event refers to. Cannon applies a separate rule to the one figure
 * that no character row leads to here.
 */
using Lorpy.Battle;
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>The rules that tie a character to its figure. The battle acts on animation events, so a missing one disarms it.</summary>
internal static class FigureChecks
{
    private static readonly string[] Summons = ["Spawn", "SpawnUnit"];
    private static readonly string[] Blows = ["Attack", "Swallow", .. Summons];

    public static void Character(CharacterRow row, Origin at)
    {
        // All the later rules read the figure, so a missing one is reported once and ends the
        // check.
        if (FigureStep.Find(at.Build, row.assetPath) is not { } figure)
        {
            at.Exists(false, $"figure \"{row.assetPath}\"");
            return;
        }

        at.Require(figure.Facing == row.defaultDirection, $"defaultDirection is not the way that {figure.Name} faces");
        at.Exists(figure.Skins.ContainsKey(row.assetSkin), $"skin \"{row.assetSkin}\" in {figure.Name}");
        foreach (var animation in (string[])[row.defaultAnimation, row.moveAnimation, row.retreatAnimation, row.knockbackAnimation])
        {
            at.Exists(figure.FindAnimation(animation) is not null, $"animation \"{animation}\" in {figure.Name}");
        }

        // Any one of the blows will do here; the rules below ask for particular events on top of
        // it.
        var attack = Expect(figure, row.attackAnimation, Blows, at);
        // These two classes also need a summoning event in "Spawn", whatever their attack
        // animation holds. Others add nothing to the summons checked below.
        var summoning = row.AIClass is AIClass.AISummoner or AIClass.AIChristmasTree ? Expect(figure, "Spawn", Summons, at) : [];
        foreach (var summon in attack.Concat(summoning).Where(moment => Summons.Contains(moment.Name)))
        {
            Summon(row, summon, at);
        }

        if (row.AIClass == AIClass.AIMeteorite || row.abilities.Exists(ability => ability.type == AbilityType.SelfDestruct))
        {
            Expect(figure, "Explode", ["Explode"], at);
        }

        if (row.AIClass == AIClass.AIFallingEgg)
        {
            Expect(figure, "Transform", ["Transform"], at);
        }

        // An "Attack" event satisfies the general rule above, but a black hole needs "Swallow" in
        // that same animation.
        if (row.abilities.Exists(ability => ability.type == AbilityType.BlackHole))
        {
            Expect(figure, row.attackAnimation, ["Swallow"], at);
        }
    }

    /// <summary>The cannon fires at every event of its attack, whatever its name.</summary>
    public static void Cannon(BuildContext build)
    {
        var file = build.Files("figures").FirstOrDefault(file => file.Name == "Cannon");
        if (file is not null && FigureStep.Find(build, file.Name) is { } cannon)
        {
            // Without an "Attack" animation the count is null, which is not 1, so that is reported
            // too.
            var shots = cannon.FindAnimation("Attack")?.Events.Length;
            new Origin(build, file, 0).Require(shots == 1, "\"Attack\" must have exactly one event");
        }
    }

    /// <summary>
    /// Returns all events of the animation, not just the wanted ones, so callers must filter them.
    /// A missing animation counts as having no events and is reported as a missing event.
    /// </summary>
    private static SkeletonEvent[] Expect(SkeletonData figure, string animation, string[] anyOf, Origin at)
    {
        var events = figure.FindAnimation(animation)?.Events ?? [];
        var found = events.Any(moment => anyOf.Contains(moment.Name));
        at.Exists(found, $"{string.Join(" or ", anyOf)} event in \"{animation}\" of {figure.Name}");
        return events;
    }

    private static void Summon(CharacterRow row, SkeletonEvent summon, Origin at)
    {
        var config = ConfigManager.Instance;
        // The event's number is an id whose table depends on the event: "Spawn" reads the non-bio
        // units, while "SpawnUnit" stays on the summoner's side, an enemy row for an enemy and a
        // unit row for a unit.
        CharacterRow? summoned = (summon.Name, row) switch
        {
            ("Spawn", _) => config.GetNonBioUnitRow(summon.Int),
            (_, EnemyRow) => config.GetEnemy(summon.Int),
            _ => config.GetUnit(summon.Int),
        };
        at.Require(summon.Text is not null, $"the {summon.Name} event of {row.assetPath} needs its offsets as text");
        at.Exists(summoned is not null, $"row {summon.Int} for the {summon.Name} event of {row.assetPath}");
        // An unknown row was already reported above, so it passes here rather than cause a second
        // error.
        at.Require(summoned is null || summoned.assetPath == row.attachment, $"the attachment must be {summoned?.assetPath}");
    }
}
