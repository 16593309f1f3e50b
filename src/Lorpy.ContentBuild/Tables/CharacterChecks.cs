/*
 * Checks enemy and unit rows against the built assets, the strings and the other tables. Enemy and
 * Unit both run the shared Character rules first, which end in FigureChecks, and then add their
 * own. Failures are reported through the Origin and checking goes on, so one row can yield several
 * errors.
 */
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>The rules for everything that fights.</summary>
internal static class CharacterChecks
{
    public static void Character(CharacterRow row, Origin at)
    {
        at.Require(
            row.attackRangeMin <= row.attackRangeTrigger && row.attackRangeTrigger <= row.attackRangeMax,
            "attackRangeTrigger must lie between attackRangeMin and attackRangeMax");
        at.Require(row.defaultDirection is 1 or -1, "defaultDirection must be 1 or -1");
        at.Require(
            IsOptionalAddress(row.attackSound) && IsOptionalAddress(row.attachment),
            "a sound or attachment with a hyphen reads as none");
        // None means silence and needs no asset; any other value must be the address of built
        // audio.
        at.Exists(row.attackSound == CharacterRow.None || at.Build.Has(AssetKind.Audio, row.attackSound), $"sound \"{row.attackSound}\"");
        at.Exists(!row.HasAttachment || at.Build.Has(AssetKind.Skeleton, row.attachment), $"figure \"{row.attachment}\"");
        FigureChecks.Character(row, at);
    }

    public static void Enemy(EnemyRow row, Origin at)
    {
        Character(row, at);
        at.Strings(row.name, row.description);
        at.Sprite(row.GetAvatarPath());
    }

    public static void Unit(UnitRow row, Origin at)
    {
        Character(row, at);
        at.Strings(row.name, row.description);
        at.Sprite(row.GetAvatarPath());
        at.Item(row.relatedItem);
        // In a group 100, row 100 starts the family, and row 102 passes only if row 101 exists and
        // also has group 100.
        at.Require(
            row.id == row.group || ConfigManager.Instance.GetUnit(row.id - 1)?.group == row.group,
            "a family's ids run on from its group");
        // The cost itself is discarded; the call is made so that a malformed cell is reported
        // against this row.
        at.Parses(() => new Unit(row).GetUpgradeCost());
        at.Parses(() =>
        {
            if (row.GetEvolveCost() is { } cost)
            {
                at.Item(cost.item.id);
            }
        });
        // An evolveTo of 0 or less means that the unit does not evolve, and evolveLevel is then
        // not checked.
        if (row.evolveTo > 0)
        {
            at.Unit(row.evolveTo);
            at.Require(row.evolveLevel <= row.maxLevel, "evolveLevel is out of reach");
        }
    }

    private static bool IsOptionalAddress(string cell) => cell == CharacterRow.None || !cell.Contains(CharacterRow.None);
}
