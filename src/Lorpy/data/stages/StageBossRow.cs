namespace Lorpy.Data;

/// <summary>A boss that comes once the enemy castle is damaged.</summary>
public sealed class StageBossRow : StageEnemyRow
{
    /// <summary>The share of the enemy castle's hit points at which it is released.</summary>
    public float afterBaseHP { get; set; }

    public StageBossRow Copy() => (StageBossRow)MemberwiseClone();
}
