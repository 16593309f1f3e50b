namespace Lorpy.Data;

/// <summary>The player's progress on a stage of the season. It is saved just as any other.</summary>
public sealed class SeasonStage : Stage
{
    public SeasonStage(StageRow row)
        : base(row)
    {
    }

    private SeasonStage(ObjectEntries info)
        : base(info)
    {
    }
}
