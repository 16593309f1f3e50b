namespace Lorpy.Data;

/// <summary>One goal of the task list.</summary>
public sealed class TaskRow : ConfigRow
{
    public string description { get; set; } = "";

    public TaskType type { get; set; }

    public List<RewardRow> rewards { get; set; } = [];

    /// <summary>The next task of the chain; 0 for none.</summary>
    public int next { get; set; }

    public int targetValue { get; set; }

    /// <summary>A stage id or a unit family, for the kinds that need one.</summary>
    public int target { get; set; }

    /// <summary>Progress counts from zero instead of mirroring a lifetime statistic.</summary>
    public bool progressRest { get; set; }

    public bool timeLimited { get; set; }

    public bool defaultUnlocked { get; set; }
}
