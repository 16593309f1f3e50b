namespace Lorpy.Data;

/// <summary>A named range of stages, both ends included.</summary>
public abstract class BaseChapterRow : ConfigRow
{
    public string name { get; set; } = "";

    public int startStage { get; set; }

    public int endStage { get; set; }

    public int next { get; set; }

    public int unlockEvent { get; set; }

    public bool Contains(int stageId) => stageId >= startStage && stageId <= endStage;
}
