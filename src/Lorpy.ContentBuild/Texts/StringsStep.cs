/*
 * Merges the rows of the string files into one text per language, with a line of the form key =
 * "text" for each accepted row. A row is first checked by itself and then for a key that an
 * earlier row or file has taken; a faulty row is reported and left out of all languages. The
 * accepted keys go into the build's StringKeys.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lorpy.ContentBuild;

/// <summary>Joins the files of strings/ into one string table for each language.</summary>
public sealed partial class StringsStep : IContentStep
{
    private const string Address = "String";

    /// <summary>
    /// The order matters: the cell at index n + 1 belongs to label n, and Run relies on that when
    /// it fills the tables.
    /// </summary>
    private static readonly string[] Columns = ["key", .. Languages.Labels];

    public void Run(BuildContext build)
    {
        var files = build.Files("strings", ".csv");
        var tables = Languages.Labels.Select(_ => new StringBuilder()).ToArray();
        var origins = new Dictionary<string, string>();
        foreach (var file in files)
        {
            foreach (var (row, cells) in ReadRows(file, build))
            {
                if (FindFault(cells) is { } fault)
                {
                    build.Error(file, row, fault);
                }
                else if (!origins.TryAdd(cells[0], $"{file.Path}({row})"))
                {
                    // The first definition stays in force, and the message points to its file and
                    // row.
                    build.Error(file, row, $"the key \"{cells[0]}\" is already defined in {origins[cells[0]]}");
                }
                else
                {
                    for (var language = 0; language < tables.Length; language++)
                    {
                        tables[language].Append(cells[0]).Append(" = \"").Append(cells[language + 1]).Append("\"\n");
                    }
                }
            }
        }

        build.StringKeys.UnionWith(origins.Keys);
        // Without string files no table is added, as there would be no file to name as the source.
        for (var language = 0; language < tables.Length && files.Count > 0; language++)
        {
            var key = new AssetKey(AssetKind.Data, Address, Languages.Labels[language]);
            build.Add(files[0], Asset.FromText(key, tables[language].ToString()));
        }
    }

    private static List<(int Row, string[] Cells)> ReadRows(SourceFile file, BuildContext build)
    {
        // Names and order must match exactly. An empty file fails here as well, and a file with a
        // wrong header contributes no rows.
        if (file.ReadCsv().ToList() is not [var header, .. var rows] || !header.Cells.SequenceEqual(Columns))
        {
            build.Error(file, 1, $"the columns must be {string.Join(',', Columns)}");
            return [];
        }

        return rows;
    }

    /// <summary>
    /// Gives the first fault found, or null. The cell count is tested first because the caller
    /// reads a cell for every language.
    /// </summary>
    private static string? FindFault(string[] cells) => cells switch
    {
        _ when cells.Length != Columns.Length => $"{cells.Length} cells for {Columns.Length} columns (quote a text that holds a comma)",
        _ when cells.Any(string.IsNullOrWhiteSpace) => $"\"{cells[0]}\" lacks its key or a language",
        [var key, ..] when key.Contains('=') || key != key.Trim() => $"the key \"{key}\" holds an equals sign or outer blanks",
        _ when cells.Any(cell => cell.Contains("//") || cell.Contains('\n')) => "a string table can hold neither // nor a raw line break",
        _ when cells.Skip(1).Select(Placeholders).Distinct().Count() > 1 => $"the languages of \"{cells[0]}\" differ in their placeholders",
        _ => null,
    };

    /// <summary>
    /// Repeats and word order may differ between languages: "{1} of {0}" and "{0}: {1}, {0}" both
    /// give "{0{1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:N0}" count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
