namespace Lorpy.Data;

/// <summary>The table of the player's units.</summary>
public sealed class UnitConfig : Config<UnitRow>;
