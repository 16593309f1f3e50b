namespace Lorpy.Data;

/// <summary>The table of tasks.</summary>
public sealed class TaskConfig : Config<TaskRow>;
