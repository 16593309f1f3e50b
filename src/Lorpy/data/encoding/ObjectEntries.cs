using System.Diagnostics.CodeAnalysis;

namespace Lorpy.Data;

/// <summary>The named entries of one object of an image, in writing order. Entries that nobody asks for are ignored.</summary>
public sealed class ObjectEntries
{
    internal ObjectEntries(string typeName)
    {
        TypeName = typeName;
    }

    internal string TypeName { get; }

    internal OrderedDictionary<string, object?> Values { get; } = [];

    public void Add(string name, object? value) => Values.Add(name, value);

    /// <summary>Reads a required entry; one that is missing, null or of another type fails the whole image.</summary>
    public T Get<T>(string name) =>
        TryGet<T>(name, out var value) ? value : throw new InvalidDataException($"{TypeName} lacks its entry \"{name}\".");

    public T? GetOrDefault<T>(string name) => TryGet<T>(name, out var value) ? value : default;

    public bool TryGet<T>(string name, [MaybeNullWhen(false)] out T value)
    {
        var stored = Values.GetValueOrDefault(name);
        value = stored is null ? default : (T)GraphTypes.Build(stored, typeof(T));
        return stored is not null;
    }
}
