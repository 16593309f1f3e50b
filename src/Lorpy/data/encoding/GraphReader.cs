/*
 * Decodes an image in two stages. Parse checks the signature and walks the tagged bytes
 * recursively, giving plain values: numbers, texts, arrays for lists, arrays of pairs for
 * dictionaries and ObjectEntries for objects. Read then passes the root to GraphTypes.Build, which
 * makes the real classes. A reader serves a single image, because the numbering of texts builds up
 * as they are met, so values must be read in exactly the order GraphWriter wrote them.
 */
using System.Text;

namespace Lorpy.Data;

/// <summary>
/// Reads what <see cref="GraphWriter"/> wrote. Images come from disk and from the network, so nothing in them is trusted:
/// every fault is an <see cref="InvalidDataException"/>, and memory grows only with the bytes actually read.
/// </summary>
public sealed class GraphReader
{
    /// <summary>
    /// The root is at depth 0, so a value at depth 16 is still read and one at depth 17 is refused.
    /// This bounds the recursion, since a stack overflow could not be caught.
    /// </summary>
    private const int MaxDepth = 16;

    private readonly BinaryReader _input;
    private readonly List<string> _texts = [];

    private GraphReader(Stream stream)
    {
        _input = new BinaryReader(stream);
    }

    public static T Read<T>(byte[] image) => (T)GraphTypes.Build(Parse(image), typeof(T));

    /// <summary>The root's entries, with no class built from them yet. Bytes after the root are ignored.</summary>
    internal static ObjectEntries Parse(byte[] image)
    {
        if (!image.AsSpan().StartsWith(GraphWriter.Signature))
        {
            throw new InvalidDataException("Not an image.");
        }

        try
        {
            using var stream = new MemoryStream(image) { Position = GraphWriter.Signature.Length };
            return new GraphReader(stream).ReadValue(0) as ObjectEntries ?? throw new InvalidDataException("The root is not an object.");
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException)
        {
            // Callers catch only InvalidDataException, so a premature end or a malformed number is
            // converted to it here.
            throw new InvalidDataException("The image is damaged.", error);
        }
    }

    private object? ReadValue(int depth) => (GraphTag)_input.ReadByte() switch
    {
        _ when depth > MaxDepth => throw new InvalidDataException("The image is nested too deeply."),
        GraphTag.Null => null,
        GraphTag.False => false,
        GraphTag.True => true,
        GraphTag.Int => _input.Read7BitEncodedInt(),
        GraphTag.Float => _input.ReadSingle(),
        GraphTag.Text => ReadText(),
        GraphTag.List => ReadMany(() => ReadValue(depth + 1)),
        GraphTag.Dictionary => ReadMany(() => KeyValuePair.Create(ReadValue(depth + 1), ReadValue(depth + 1))),
        GraphTag.Object => ReadObject(depth),
        var tag => throw new InvalidDataException($"Unknown tag {tag}."),
    };

    private T[] ReadMany<T>(Func<T> read)
    {
        List<T> items = [];
        for (var left = ReadLength(); left > 0; left--)
        {
            items.Add(read());
        }

        return [.. items];
    }

    private ObjectEntries ReadObject(int depth)
    {
        var entries = new ObjectEntries(ReadText());
        for (var left = ReadLength(); left > 0; left--)
        {
            entries.Values[ReadText()] = ReadValue(depth + 1);
        }

        return entries;
    }

    private string ReadText()
    {
        var index = _input.Read7BitEncodedInt();
        // A number equal to the count announces a new text, spelled out next. With an empty list,
        // 0 adds the first text, a later 0 returns it, and 1 adds another. The unsigned cast below
        // also rejects negative numbers.
        if (index == _texts.Count)
        {
            _texts.Add(Encoding.UTF8.GetString(_input.ReadBytes(ReadLength())));
        }

        return (uint)index < _texts.Count ? _texts[index] : throw new InvalidDataException("Unknown text.");
    }

    /// <summary>
    /// Serves for byte lengths and for element counts alike: an element takes at least one byte, so
    /// a sound count cannot exceed the bytes left.
    /// </summary>
    private int ReadLength()
    {
        var length = _input.Read7BitEncodedInt();
        return length >= 0 && length <= _input.BaseStream.Length - _input.BaseStream.Position
            ? length
            : throw new InvalidDataException("A length runs past the end of the image.");
    }
}
