namespace Lorpy.ContentBuild;

/// <summary>A table row and the place it was read from.</summary>
public sealed record SourceRow<T>(T Row, Origin At);
