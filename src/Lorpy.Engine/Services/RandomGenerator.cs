namespace Lorpy.Engine;

/// <summary>A SplitMix64 generator. The algorithm is fixed, so a seed gives the same numbers on every machine and runtime.</summary>
public sealed class RandomGenerator(int seed)
{
    private ulong _state = (uint)seed;

    /// <summary>A float in [0, 1).</summary>
    public float Value => (NextUInt() >> 8) / (float)(1 << 24);

    public void Reseed(int newSeed) => _state = (uint)newSeed;

    public uint NextUInt()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (uint)((mixed ^ (mixed >> 31)) >> 32);
    }

    /// <summary>An integer in [min, max), or min when the two are equal. Always takes exactly one draw.</summary>
    public int Range(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        var span = (ulong)((long)max - min);
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>A float between the two bounds.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
