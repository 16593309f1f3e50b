/*
 * Checks stage rows for a playable battle and chapter rows for a map whose ranges hold together.
 * Both methods resolve ids through ConfigManager, so the stage, enemy, castle, item and badge
 * tables must be loaded first. Problems are reported through the Origin, and the remaining rules
 * still run.
 */
using Lorpy.Battle;
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>The rules that keep a stage playable and the map whole.</summary>
internal static class StageChecks
{
    private const float MinBaseDistance = 12;
    private const int MaxSeasonalDrops = 2;

    public static void Stage(StageRow row, Origin at)
    {
        var config = ConfigManager.Instance;
        at.Strings(row.displayName);
        at.Scenery(row.baseName, row.baseName);
        at.Scenery(row.scene, $"{row.scene}_ground");
        // Stage 3 must stand at index 2 of the list. Ids above SpecialStageBase are exempt.
        at.Require(
            row.id > Data.Stage.SpecialStageBase || config.GetAllStages().IndexOf(row) == row.id - 1,
            "campaign stages stand first, in order");
        at.Require(row.baseHP > 0, "baseHP must be above 0");
        at.Require(row.baseDistance >= MinBaseDistance, $"baseDistance must be at least {MinBaseDistance}");
        // A negative baseSkin names no castle, while 0 is looked up like any other.
        at.Exists(row.baseSkin < 0 || config.GetCastleRow(row.baseSkin) is not null, $"castle {row.baseSkin}");

        foreach (var wave in row.GetAllStageEnemies())
        {
            at.Exists(config.GetEnemy(wave.enemyId) is not null, $"enemy {wave.enemyId}");
            at.Require(wave.enemyLevel >= 1, "enemyLevel must be at least 1");
        }

        var laysEggs = row.GetAllEnemies(excludeSameEnemy: true).Exists(enemy => enemy.AIClass == AIClass.AIBird);
        // An unknown enemy id gives null and does not count as a peon to hatch into.
        var canHatch = row.peons.Exists(wave => config.GetEnemy(wave.enemyId) is { HasAttachment: false });
        at.Require(!laysEggs || canHatch, "eggs need a peon without an attachment to hatch into");
        // The pattern refuses 0 but accepts 1.
        at.Require(row.bosses.All(boss => boss.afterBaseHP is > 0 and <= 1), "a boss's afterBaseHP must be above 0 and at most 1");
        at.Require(!row.isSeasonal || row.dropItems.Count <= MaxSeasonalDrops, $"a seasonal stage shows at most {MaxSeasonalDrops} drops");
        row.dropItems.ForEach(drop => at.Item(drop.itemId));
        if (row.dropBadge > 0)
        {
            at.Badge(row.dropBadge);
        }
    }

    public static void Chapter(ChapterRow row, Origin at)
    {
        // The chapter is put before its areas, so its own name and range pass through the same
        // checks.
        foreach (var range in row.areas.Prepend<BaseChapterRow>(row))
        {
            at.Strings(range.name);
            at.Stage(range.startStage);
            at.Stage(range.endStage);
            // Both ends must lie in the chapter: if it spans stages 1 to 10, an area from 8 to 12
            // is reported.
            at.Require(row.Contains(range.startStage) && row.Contains(range.endStage), $"area {range.id} reaches outside its chapter");
        }
    }
}
