/*
 * Encodes a graph by recursion: WriteValue picks a tag from the runtime type, and a class instance
 * is first turned into ObjectEntries by GraphTypes.EntriesOf. All texts, whether type names, entry
 * names or values, share one numbering that spans the image, so a writer serves a single image.
 * GraphReader rebuilds that numbering by reading in the same order, so a change to the layout has
 * to be made in both classes.
 */
using System.Collections;
using System.Globalization;

namespace Lorpy.Data;

/// <summary>
/// Writes an object graph as an image: a signature, then one tagged value. A text is spelled out the first time
/// and referred to by number afterwards. Equal graphs give equal bytes.
/// </summary>
public sealed class GraphWriter
{
    private readonly BinaryWriter _output;
    private readonly Dictionary<string, int> _texts = [];

    private GraphWriter(Stream stream)
    {
        _output = new BinaryWriter(stream);
    }

    internal static ReadOnlySpan<byte> Signature => "LRP1"u8;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        stream.Write(Signature);
        // BinaryWriter passes its bytes straight to the stream, so ToArray sees the whole image
        // without a flush.
        new GraphWriter(stream).WriteValue(root);
        return stream.ToArray();
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                WriteTag(GraphTag.Null);
                break;
            case bool flag:
                WriteTag(flag ? GraphTag.True : GraphTag.False);
                break;
            case int or Enum:
                WriteTag(GraphTag.Int);
                // Enums are stored by number, so renumbering a member changes the meaning of
                // existing images. Small numbers are short: 100 takes one byte, 300 two, and a
                // negative number five.
                _output.Write7BitEncodedInt(Convert.ToInt32(value, CultureInfo.InvariantCulture));
                break;
            case float number:
                WriteTag(GraphTag.Float);
                _output.Write(number);
                break;
            case string text:
                WriteTag(GraphTag.Text);
                WriteText(text);
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary);
                break;
            case IList list:
                WriteList(list);
                break;
            default:
                // Types without a case above, such as long or double, also land here, and
                // EntriesOf rejects them with an ArgumentException.
                WriteObject(value as ObjectEntries ?? GraphTypes.EntriesOf(value));
                break;
        }
    }

    private void WriteDictionary(IDictionary dictionary)
    {
        WriteTag(GraphTag.Dictionary);
        _output.Write7BitEncodedInt(dictionary.Count);
        foreach (DictionaryEntry pair in dictionary)
        {
            WriteValue(pair.Key);
            WriteValue(pair.Value);
        }
    }

    private void WriteList(IList list)
    {
        WriteTag(GraphTag.List);
        _output.Write7BitEncodedInt(list.Count);
        foreach (var item in list)
        {
            WriteValue(item);
        }
    }

    private void WriteObject(ObjectEntries entries)
    {
        WriteTag(GraphTag.Object);
        WriteText(entries.TypeName);
        _output.Write7BitEncodedInt(entries.Values.Count);
        foreach (var (name, value) in entries.Values)
        {
            WriteText(name);
            WriteValue(value);
        }
    }

    private void WriteText(string text)
    {
        // The count is taken before the text is added, so a new text gets the next free number.
        // The first text writes 0 and its characters, and a repeat writes only 0. GraphReader
        // knows a new text by its number being equal to its own count.
        var isNew = _texts.TryAdd(text, _texts.Count);
        _output.Write7BitEncodedInt(_texts[text]);
        if (isNew)
        {
            _output.Write(text);
        }
    }

    private void WriteTag(GraphTag tag) => _output.Write((byte)tag);
}
