namespace Lorpy.Data;

/// <summary>Reinforcements that come once the enemy castle is damaged.</summary>
public sealed class StageSupportRow : StageIntervalEnemyRow
{
    public int maxCount { get; set; }

    /// <summary>The share of the enemy castle's hit points at which it is released.</summary>
    public float afterBaseHP { get; set; }

    public StageSupportRow Copy() => (StageSupportRow)MemberwiseClone();
}
