namespace Lorpy.Data;

/// <summary>One area of a chapter.</summary>
public sealed class ChapterAreaRow : BaseChapterRow
{
    /// <summary>Set by the chapter that holds the area.</summary>
    public int chapterId { get; set; }
}
