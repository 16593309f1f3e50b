namespace Lorpy.Data;

/// <summary>A wave on a timer.</summary>
public sealed class StagePeonRow : StageIntervalEnemyRow
{
    /// <summary>Seconds from the start of the battle to the first spawn.</summary>
    public int delay { get; set; }

    public StagePeonRow Copy() => (StagePeonRow)MemberwiseClone();
}
