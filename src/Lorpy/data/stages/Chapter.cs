namespace Lorpy.Data;

/// <summary>The saved stages of one chapter, grouped into areas. It is a view, and is not saved itself.</summary>
public sealed class Chapter(ChapterRow row)
{
    public Chapter(int id)
        : this(ConfigManager.Instance.GetChapter(id) ?? new ChapterRow { id = id })
    {
    }

    public int id => config.id;

    public ChapterRow config { get; } = row;

    public List<ChapterArea> areas { get; } = row.areas.ConvertAll(area => new ChapterArea(area));

    public static List<Chapter> GetAllChapters() => ConfigManager.Instance.GetAllChapters().ConvertAll(chapter => new Chapter(chapter));

    public Stage[] GetAllStages() => [.. GameData.stages.Where(IsInChapter)];

    public bool IsUnlocked() => GameData.FindStage(config.startStage) is { unlocked: true };

    public bool IsInChapter(Stage stage) => config.Contains(stage.id);

    public ChapterArea? GetArea(Stage stage) => areas.Find(area => area.IsInArea(stage));
}
