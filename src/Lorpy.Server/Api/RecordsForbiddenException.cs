namespace Lorpy.Server;

/// <summary>
/// The system will not let the player open one of the server's files, as after the game was run by another user: none of the
/// files is touched until it is given back.
/// </summary>
internal sealed class RecordsForbiddenException(string fileName)
    : UnauthorizedAccessException($"The game is not allowed to open {fileName}; it belongs to another user or is closed to this one.")
{
    /// <summary>The file's name in the data folder, such as server.db.copy.</summary>
    public string FileName { get; } = fileName;
}
