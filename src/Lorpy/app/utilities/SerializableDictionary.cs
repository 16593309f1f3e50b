/*
 * Pairs keys[i] with values[i], so both lists must keep the same length and order; each lookup is
 * a linear search of keys.
 */
namespace Lorpy.App;

/// <summary>A string-keyed dictionary that keeps its order and is stored as two lists.</summary>
public sealed class SerializableDictionary<T>
{
    public List<string> keys { get; init; } = [];

    public List<T?> values { get; init; } = [];

    public T? this[string key]
    {
        get => GetValue(key);
        set => Add(key, value);
    }

    public bool ContainsKey(string key) => keys.Contains(key);

    /// <summary>
    /// A missing key gives default, just as a stored default does; ContainsKey tells them apart.
    /// </summary>
    public T? GetValue(string key) => keys.IndexOf(key) is >= 0 and var index ? values[index] : default;

    public void Add(string key, T? value)
    {
        if (keys.IndexOf(key) is >= 0 and var index)
        {
            // Overwriting leaves the key in its place.
            values[index] = value;
            return;
        }

        keys.Add(key);
        values.Add(value);
    }

    public void Remove(string key)
    {
        if (keys.IndexOf(key) is >= 0 and var index)
        {
            keys.RemoveAt(index);
            values.RemoveAt(index);
        }
    }
}
