namespace Lorpy.Engine;

/// <summary>Why a write failed, and the path to mend: the real one, in the folder that a link leads to.</summary>
/// <param name="IsTheUsers">Whether the user who runs the game owns what stands at the path, and so may give it its rights back.</param>
/// <param name="Reason">The system's own words, for a fault of no kind that the game tells apart.</param>
public sealed record WriteFault(WriteFaultKind Kind, string Path, bool IsTheUsers = false, string Reason = "");
