namespace Lorpy.ContentBuild;

/// <summary>A fault in the source file being built. Row 0 stands for the file as a whole.</summary>
public sealed class ContentException(string message, int row = 0) : Exception(message)
{
    public int Row { get; } = row;
}
