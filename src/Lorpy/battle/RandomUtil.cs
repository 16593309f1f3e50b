namespace Lorpy.Battle;

/// <summary>The one source of chance inside a fight, seeded anew for every battle. Rewards never draw from it.</summary>
public static class RandomUtil
{
    private static readonly RandomGenerator _rng = new(0);

    public static void Init(int seeds) => _rng.Reseed(seeds);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int RandomWithRange(int min, int max) => _rng.Range(min, max);

    public static bool RandomChance(int percent) => RandomWithRange(0, 100) < percent;
}
