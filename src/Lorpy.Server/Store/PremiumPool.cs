namespace Lorpy.Server;

/// <summary>The units of the premium draw, and their odds.</summary>
internal static class PremiumPool
{
    private const int SecondsPerWeek = 7 * 24 * 60 * 60;

    /// <summary>From Rare to Legendary. The shares add up to 100.</summary>
    private static readonly (int Percent, int[] Units)[] Tiers =
    [
        (60, [121, 124, 138, 145, 148, 244]),
        (27, [154, 157, 160, 163, 229]),
        (10, [166, 169, 172]),
        (3, [175, 178, 190]),
    ];

    private static readonly int[] Featured = [166, 175, 169, 178, 172, 190];

    public static IEnumerable<int> Units => Tiers.SelectMany(tier => tier.Units);

    /// <summary>The unit that every ten-draw includes at that time, and the week for which that holds.</summary>
    public static (int Unit, int Start, int End) Guarantee(int now)
    {
        var week = now / SecondsPerWeek;
        return (Featured[week % Featured.Length], week * SecondsPerWeek, (week + 1) * SecondsPerWeek);
    }

    public static int Draw(Random random)
    {
        var roll = random.Next(100);
        var units = Tiers.First(tier => (roll -= tier.Percent) < 0).Units;
        return units[random.Next(units.Length)];
    }
}
