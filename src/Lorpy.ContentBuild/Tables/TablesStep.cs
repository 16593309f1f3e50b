using Lorpy.App;
using Lorpy.Data;

namespace Lorpy.ContentBuild;

/// <summary>Builds the encrypted tables, and leaves them in the <see cref="ConfigManager"/> for later steps to check against.</summary>
public sealed class TablesStep(BinarySerialization cipher) : IContentStep
{
    public void Run(BuildContext build)
    {
        RunScope.Reset();
        List<Action> checks = [];
        Add<AbilityConfig, AbilityRow>("abilities", RowChecks.Ability);
        Add<ItemConfig, ItemRow>("items", RowChecks.Item);
        Add<UnitConfig, UnitRow>("units", CharacterChecks.Unit);
        Add<EnemyConfig, EnemyRow>("enemies", CharacterChecks.Enemy);
        Add<StageConfig, StageRow>("stages", StageChecks.Stage);
        Add<EventConfig, EventRow>("events", RowChecks.Event);
        Add<BadgeConfig, BadgeRow>("badges", RowChecks.Badge);
        Add<TaskConfig, TaskRow>("tasks", RowChecks.Task);
        Add<ChapterConfig, ChapterRow>("chapters", StageChecks.Chapter);
        Add<NonBioUnitConfig, NonBioUnitRow>("non_bio_units", CharacterChecks.Character);
        Add<CastleConfig, CastleRow>("castles", RowChecks.Castle);
        checks.ForEach(check => check());
        FigureChecks.Cannon(build);

        void Add<TTable, TRow>(string name, Action<TRow, Origin> check)
            where TTable : Config<TRow>, new()
            where TRow : ConfigRow
        {
            var rows = BuildTable<TTable, TRow>(build, name);
            checks.Add(() => rows.ForEach(row => check(row.Row, row.At)));
        }
    }

    /// <summary>A table is the file of that name, or the files of the folder of that name in path order.</summary>
    private List<SourceRow<TRow>> BuildTable<TTable, TRow>(BuildContext build, string name)
        where TTable : Config<TRow>, new()
        where TRow : ConfigRow
    {
        var files = build.Files("tables").Where(file => file.Name == name || file.Folder == name).ToList();
        var source = files.FirstOrDefault() ?? new SourceFile($"tables/{name}.csv", []);
        new Origin(build, source, 0).Exists(files.Count > 0, $"table of {name}");

        var rows = files.SelectMany(file => TableReader.Read<TRow>(file, build)).ToList();
        var encrypted = cipher.BinaryEncryptedSerialize(new TTable { all = rows.ConvertAll(row => row.Row) });
        build.Add(source, new Asset(new AssetKey(AssetKind.Data, typeof(TTable).Name), encrypted));

        // The rows are initialised one by one, so that a cell that does not parse is reported against its line.
        var table = new TTable();
        ConfigManager.Instance.AddTable(table);
        foreach (var (row, at) in rows)
        {
            at.Require(table.dict.TryAdd(row.id, row), $"the id {row.id} is taken");
            table.all.Add(row);
            at.Parses(row.Init);
        }

        return rows;
    }
}
