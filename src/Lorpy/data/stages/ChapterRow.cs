namespace Lorpy.Data;

/// <summary>A chapter of the stage map.</summary>
public sealed class ChapterRow : BaseChapterRow
{
    public List<ChapterAreaRow> areas { get; set; } = [];

    public override void Init() => areas.ForEach(area => area.chapterId = id);
}
