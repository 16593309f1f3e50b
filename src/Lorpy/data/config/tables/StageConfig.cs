namespace Lorpy.Data;

/// <summary>The table of stages.</summary>
public sealed class StageConfig : Config<StageRow>;
