/*
 * Produces repeatable numbers: the same seed and order of calls give the same results. Each draw
 * advances randSeed once through Next(). The Range overloads share Between, which includes the
 * lower bound and excludes the upper.
 */
namespace Lorpy.App;

/// <summary>A seedable linear congruential generator.</summary>
public sealed class SRandom(uint seed)
{
    private const ulong Multiplier = 1103515245;
    private const ulong Increment = 12345;

    /// <summary>How many whole numbers all generators together have drawn from a range.</summary>
    public static int count { get; private set; }

    public ulong randSeed { get; private set; } = seed;

    public uint Next()
    {
        // Wraps at 64 bits. Seed 1 becomes 1103527590, and dropping the low 16 bits returns 16838.
        randSeed = (randSeed * Multiplier) + Increment;
        return (uint)(randSeed >> 16);
    }

    public uint Next(uint max) => max == 0 ? Next() : Next() % max;

    public int Next(int max) => (int)Next((uint)max);

    public int Range(int minValue, int maxValue)
    {
        count++;
        return (int)Between(minValue, maxValue);
    }

    public uint Range(uint minValue, uint maxValue) => (uint)Between(minValue, maxValue);

    public Fix64 Range(Fix64 minValue, Fix64 maxValue) => Fix64.FromRaw(Between(minValue.RawValue, maxValue.RawValue));

    private long Between(long minValue, long maxValue)
    {
        if (maxValue < minValue)
        {
            throw new ArgumentOutOfRangeException(nameof(minValue), $"'{minValue}' cannot be greater than {maxValue}.");
        }

        // Drawn even when the bounds are equal, so the sequence still advances. From 5 to 8, a
        // draw of 10 gives 5 + 10 % 3 = 6.
        var draw = Next();
        return minValue == maxValue ? minValue : minValue + (draw % (uint)(maxValue - minValue));
    }
}
