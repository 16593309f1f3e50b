namespace Lorpy.Data;

/// <summary>A table: its rows in file order, and an index of them by id.</summary>
public abstract class Config<T> : ExcelBase
    where T : ConfigRow
{
    public List<T> all { get; set; } = [];

    public Dictionary<int, T> dict { get; } = [];

    public T? Get(int id) => dict.GetValueOrDefault(id);

    public override void Init()
    {
        foreach (var row in all)
        {
            if (dict.TryAdd(row.id, row))
            {
                row.Init();
            }
            else
            {
                Log.Error($"{GetType().Name}:existing key:{row.id}");
            }
        }
    }
}
