namespace Lorpy.App;

/// <summary>A failed write of a kept file in the player's words: what stands in the way, where, and what mends it.</summary>
public static class WriteFaultWords
{
    /// <summary>
    /// A sentence or two naming the path, with the advice that fits: room on a full disk, the rights of the player's own folder
    /// or file, another user's given back.
    /// </summary>
    public static string Of(WriteFault fault) =>
        $"WriteFault{fault.Kind}{(fault.IsTheUsers ? "Own" : "")}".Localization(fault.Path, fault.Reason);
}
