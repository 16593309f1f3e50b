namespace Lorpy.Data;

/// <summary>The table of chapters.</summary>
public sealed class ChapterConfig : Config<ChapterRow>;
