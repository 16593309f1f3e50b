namespace Lorpy.ContentBuild;

/// <summary>A problem found in the content, printed in the form that MSBuild and editors link to the row.</summary>
public sealed record Diagnostic(string Path, int Row, string Message)
{
    public string Format(string contentDirectory)
    {
        var file = System.IO.Path.GetFullPath(System.IO.Path.Combine(contentDirectory, Path));
        return $"{file}({Math.Max(Row, 1)}): error CONTENT: {Message}";
    }
}
