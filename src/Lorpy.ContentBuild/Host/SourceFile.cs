using System.Security.Cryptography;
using System.Text;
using CsvHelper;

namespace Lorpy.ContentBuild;

/// <summary>A file under the content folder. Its path is relative to that folder, with forward slashes.</summary>
public sealed class SourceFile(string path, byte[] bytes)
{
    public string Path { get; } = path;

    public byte[] Bytes { get; } = bytes;

    public string Hash { get; } = Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The file name without its extension, which is the address of what is built from it.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>The name of the folder that holds the file.</summary>
    public string Folder => Path.Split('/') is [.., var folder, _] ? folder : "";

    /// <summary>The language label when the file lies in a language's folder, else the empty label.</summary>
    public string Label => Languages.Labels.Contains(Folder) ? Folder : "";

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The rows of a CSV file, its header included. Quotation marks inside an unquoted cell are ordinary text.</summary>
    public IEnumerable<(int Line, string[] Cells)> ReadCsv()
    {
        var options = new CsvReaderOptions
        {
            HasHeader = false,
            TrackLineNumbers = true,
            MalformedData = CsvMalformedDataHandling.Recover,
            FieldCountMismatch = CsvFieldCountHandling.Allow,
        };
        using var reader = CsvReader.FromText(Text, options);
        while (reader.Read())
        {
            yield return ((int)reader.LineNumber, [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        }
    }
}
