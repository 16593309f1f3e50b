namespace Lorpy.Data;

/// <summary>The table of enemies.</summary>
public sealed class EnemyConfig : Config<EnemyRow>;
