namespace Lorpy.Server;

/// <summary>
/// The system will not let the player open some of the server's files, as after the game was run by another user, or after their
/// rights were taken away: none of the files is touched until they are given back.
/// </summary>
internal sealed class RecordsForbiddenException(IReadOnlyList<string> fileNames, bool theirOwn)
    : UnauthorizedAccessException(theirOwn
        ? $"The game is not allowed to open {string.Join(", ", fileNames)}; they are the player's own, but closed to them."
        : $"The game is not allowed to open {string.Join(", ", fileNames)}; they belong to another user or are closed to this one.")
{
    /// <summary>The files' names in the data folder, such as server.db.copy, in one line.</summary>
    public string FileNames { get; } = string.Join(", ", fileNames);

    /// <summary>Whether every one of them is the player's, who may make it readable again without an administrator.</summary>
    public bool TheirOwn { get; } = theirOwn;
}
