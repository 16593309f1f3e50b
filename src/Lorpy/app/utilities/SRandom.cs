namespace Lorpy.App;

/// <summary>A seedable linear congruential generator.</summary>
public sealed class SRandom(uint seed)
{
    private const ulong Multiplier = 1103515245;
    private const ulong Increment = 12345;

    public ulong randSeed { get; private set; } = seed;

    public uint Next()
    {
        randSeed = (randSeed * Multiplier) + Increment;
        return (uint)(randSeed >> 16);
    }

    public uint Next(uint max) => max == 0 ? Next() : Next() % max;

    public int Next(int max) => (int)Next((uint)max);

    public int Range(int minValue, int maxValue) => (int)Between(minValue, maxValue);

    public uint Range(uint minValue, uint maxValue) => (uint)Between(minValue, maxValue);

    private long Between(long minValue, long maxValue)
    {
        if (maxValue < minValue)
        {
            throw new ArgumentOutOfRangeException(nameof(minValue), $"'{minValue}' cannot be greater than {maxValue}.");
        }

        var draw = Next();
        return minValue == maxValue ? minValue : minValue + (draw % (uint)(maxValue - minValue));
    }
}
