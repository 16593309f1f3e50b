/*
 * Answers questions about one area by filtering the live GameData.stages through its row's id
 * range.
 */
namespace Lorpy.Data;

/// <summary>The saved stages of one area of the map.</summary>
public sealed class ChapterArea(ChapterAreaRow row)
{
    public ChapterAreaRow config { get; } = row;

    public bool IsInArea(Stage stage) => config.Contains(stage.id);

    public Stage[] GetAllStages() => [.. GameData.stages.Where(IsInArea)];

    public bool IsUnlocked() => GameData.FindStage(config.startStage) is { unlocked: true };

    /// <summary>
    /// Only the end stage is checked; if absent, the answer is false.
    /// </summary>
    public bool AllCleared() => GameData.FindStage(config.endStage)?.Passed() ?? false;
}
