namespace Lorpy.Battle;

/// <summary>Comes on a timer for the whole battle.</summary>
public sealed class StagePeonWave : StageWave
{
    public StagePeonWave(StagePeonRow row)
    {
        data = row;
        nextSpawnTime = FrameAfter(row.delay);
    }

    public override StagePeonRow data { get; }
}
