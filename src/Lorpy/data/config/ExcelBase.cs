namespace Lorpy.Data;

/// <summary>A configuration table of any kind of row.</summary>
public abstract class ExcelBase : IColumnRecord
{
    public abstract void Init();
}
