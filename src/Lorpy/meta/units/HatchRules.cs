namespace Lorpy.Meta;

/// <summary>How long a gift takes to hatch, how likely it is to come out, and the XP that consoles a failure.</summary>
public readonly record struct HatchRules(int Seconds, int Chance, int ConsolationXp)
{
    public const int CertainChance = 100;

    private const int SecondsPerCarrot = 120;

    public static HatchRules For(ItemRow gift) => (UnitRarity)gift.rarity switch
    {
        UnitRarity.Normal => new(900, 90, 1000),
        UnitRarity.Special => new(1800, 80, 2000),
        UnitRarity.Rare => new(3600, 70, 3000),
        UnitRarity.Superior => new(7200, 60, 4000),
        UnitRarity.Epic or UnitRarity.Legendary => new(14400, 40, 8000),
        _ => new(0, 0, 100),
    };

    /// <summary>The price of not waiting any longer; none once the hatch is due.</summary>
    public static Cost? FinishCost(int secondsLeft) => secondsLeft > 0 ? Cost.CarrotCost(((secondsLeft + 1) / SecondsPerCarrot) + 1) : null;

    public static Cost CertaintyCost(int chance) => Cost.CarrotCost(CertainChance - chance);
}
