/*
 * Turns one CSV or YAML table into typed rows, each paired with the origin that later checks
 * report against. Both formats are first brought to one shape, a line number with a YAML node, so
 * that a single recursive conversion serves both: mappings become records, sequences become lists
 * and scalars become cells. Faults travel as ContentException and end up as build errors in the
 * reading loop. A fault inside a row costs only that row, while one in the table's structure ends
 * the reading.
 */
using System.Collections;
using System.Globalization;
using Lorpy.Data;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Lorpy.ContentBuild;

/// <summary>Reads the rows of a CSV or YAML table. Columns are named as the row's properties; an empty cell keeps the default.</summary>
public static class TableReader
{
    public static List<SourceRow<T>> Read<T>(SourceFile file, BuildContext build)
        where T : ConfigRow
    {
        List<SourceRow<T>> rows = [];
        // Holds the columns already reported, so a misspelt header gives one error instead of one
        // per row.
        HashSet<string> reported = [];
        try
        {
            foreach (var (line, node) in file.Path.EndsWith(".csv", StringComparison.Ordinal) ? CsvRecords(file) : YamlRecords(file))
            {
                try
                {
                    // Has to come before the conversion, which throws on an unknown column and
                    // would lose the row.
                    DropUnknownColumns<T>(node, column => Report(line, column));
                    rows.Add(new SourceRow<T>((T)Convert(node, typeof(T), "the row"), new Origin(build, file, line)));
                }
                catch (ContentException fault)
                {
                    build.Error(file, line, fault.Message);
                }
            }
        }
        catch (ContentException fault)
        {
            // Raised while records are being produced, so the rest of the file is not read. CSV
            // records come one at a time, and rows converted before the fault are still returned.
            build.Error(file, fault.Row, fault.Message);
        }
        catch (YamlException fault)
        {
            build.Error(file, (int)fault.Start.Line, fault.Message);
        }

        return rows;

        void Report(int line, string column)
        {
            if (reported.Add(column))
            {
                build.Error(file, line, $"{typeof(T).Name} has no column \"{column}\"");
            }
        }
    }

    /// <summary>The row is kept, or one slip in a header would be buried under every reference to the table.</summary>
    private static void DropUnknownColumns<T>(YamlNode row, Action<string> report)
    {
        var known = GraphTypes.ColumnsOf(typeof(T)).Select(column => column.Name);
        if (row is YamlMappingNode cells)
        {
            // Listed first because the loop removes from the same mapping. Nested records are not
            // searched: an unknown name there fails the row in ConvertRecord.
            foreach (var key in cells.Children.Keys.Where(key => !known.Contains(key.ToString())).ToList())
            {
                cells.Children.Remove(key);
                report(key.ToString());
            }
        }
    }

    private static IEnumerable<(int Line, YamlNode Node)> CsvRecords(SourceFile file)
    {
        string[]? columns = null;
        foreach (var (line, cells) in file.ReadCsv())
        {
            if (columns is null)
            {
                columns = cells.Distinct().Count() == cells.Length ? cells : throw new ContentException("a column is named twice", line);
            }
            else if (cells.Length != columns.Length)
            {
                // With three columns, an unquoted 1,5 makes four cells, and every later value
                // would land under the wrong name.
                throw new ContentException($"{cells.Length} cells for {columns.Length} columns (quote a cell that holds a comma)", line);
            }
            else
            {
                yield return (
                    line,
                    new YamlMappingNode(columns.Zip(cells, (column, cell) => KeyValuePair.Create<YamlNode, YamlNode>(column, cell))));
            }
        }
    }

    private static IEnumerable<(int Line, YamlNode Node)> YamlRecords(SourceFile file)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(file.Text));
        // An empty file has no document and is refused here too, as is a file with several
        // documents.
        return stream.Documents is [{ RootNode: YamlSequenceNode rows }]
            ? rows.Select(row => ((int)row.Start.Line, row))
            : throw new ContentException("a table is one list of rows", 1);
    }

    /// <summary>
    /// The column name serves only the error message. CSV cells are always scalars, so list and
    /// nested record columns can be filled from YAML alone.
    /// </summary>
    private static object Convert(YamlNode node, Type type, string column) => node switch
    {
        YamlMappingNode cells when type.IsAssignableTo(typeof(IColumnRecord)) => ConvertRecord(cells, type),
        YamlSequenceNode items when type.IsAssignableTo(typeof(IList)) => ConvertList(items, type, column),
        YamlScalarNode { Value: { } text } when ConvertCell(text, type) is { } value => value,
        _ => throw new ContentException($"{column}: \"{node}\" is no {type.Name}"),
    };

    private static object ConvertRecord(YamlMappingNode cells, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (key, cell) in cells)
        {
            var column = GraphTypes.ColumnsOf(type).FirstOrDefault(column => column.Name == key.ToString())
                ?? throw new ContentException($"{type.Name} has no column \"{key}\"");
            // Skipped before conversion, since an empty text is no number or flag and would fail
            // the row.
            if (cell is not YamlScalarNode { Value: null or "" })
            {
                column.SetValue(record, Convert(cell, column.PropertyType, column.Name));
            }
        }

        return record;
    }

    /// <summary>
    /// The type must be a generic list with a parameterless constructor, as its first type argument
    /// decides how the items are converted.
    /// </summary>
    private static IList ConvertList(YamlSequenceNode items, Type type, string column)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
        {
            list.Add(Convert(item, type.GenericTypeArguments[0], column));
        }

        return list;
    }

    /// <summary>
    /// Null means that the text does not fit the type. For enums, "A|B" is parsed as "A,B", which
    /// combines both values; a result without a name prints as digits, such as "99", and is
    /// refused. Numbers ignore the machine's culture, so "1,5" is no float.
    /// </summary>
    private static object? ConvertCell(string text, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.TryParse(type, text.Replace('|', ','), out var value) && !char.IsDigit($"{value}"[0]) ? value : null,
        TypeCode.String => text,
        TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
        TypeCode.Int32 when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        TypeCode.Single when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };
}
