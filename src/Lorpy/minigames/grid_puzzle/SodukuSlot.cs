namespace Lorpy.Minigames;

/// <summary>A place on a grid puzzle's board that a cell can be put in.</summary>
public sealed class SodukuSlot : Widget;
