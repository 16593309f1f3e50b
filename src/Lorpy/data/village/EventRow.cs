namespace Lorpy.Data;

/// <summary>A scripted event hosted by a village character.</summary>
public sealed class EventRow : ConfigRow
{
    public string scriptName { get; set; } = "";

    /// <summary>A random event waits while another of its group is active.</summary>
    public int group { get; set; }

    public int targetNPC { get; set; }

    public string condition { get; set; } = "";

    /// <summary>In percent, at the daily roll.</summary>
    public int chance { get; set; }

    public bool repeatable { get; set; }

    public bool random { get; set; }

    public bool defaultUnlocked { get; set; }
}
