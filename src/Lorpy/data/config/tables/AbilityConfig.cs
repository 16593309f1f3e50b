namespace Lorpy.Data;

/// <summary>The table of ability kinds.</summary>
public sealed class AbilityConfig : Config<AbilityRow>;
