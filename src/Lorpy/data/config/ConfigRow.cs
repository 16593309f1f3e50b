namespace Lorpy.Data;

/// <summary>One row of a table. Rows are shared by the whole game and are read-only once loaded.</summary>
public abstract class ConfigRow : IColumnRecord
{
    public int id { get; set; }

    /// <summary>Works out derived values. Earlier rows, and the tables that load earlier, can be looked up from here.</summary>
    public virtual void Init()
    {
    }
}
