namespace Lorpy.Data;

/// <summary>An item that a won stage may drop.</summary>
public sealed class StageDropItemRow : IColumnRecord
{
    public int itemId { get; set; }

    /// <summary>In percent.</summary>
    public int chance { get; set; }

    public int max { get; set; }
}
