namespace Lorpy.Meta;

// The featured unit of the day, whose boosts apply in seasonal battles.
public sealed partial class UnitSystem
{
    private const int FewestUnitsToFeatureOne = 5;

    private static List<Unit> ReserveThenTeam => [.. GameData.units, .. GameData.teamUnits];

    public override void ResetDailyData()
    {
        base.ResetDailyData();
        var units = ReserveThenTeam;
        if (units.Count < FewestUnitsToFeatureOne)
        {
            return;
        }

        var row = Platform.Random.Pick(units).config;
        GameData.dayOfLorpy = row.rarity switch
        {
            UnitRarity.Rare or UnitRarity.Superior => new DayOfLorpy(row.id) { attack = 130, health = 110 },
            UnitRarity.Epic or UnitRarity.Legendary => new DayOfLorpy(row.id) { health = 120, rechargingTime = 10 },
            _ => new DayOfLorpy(row.id) { health = 150, attackInterval = 10, speed = 120 },
        };
        Log.Debug($"Today Lorpy {row.name}");
    }

    public bool IsDayOfLorpy(Unit? unit) => unit is not null && GameData.dayOfLorpy is { } today && unit.IsAvailableForm(today.id);

    /// <summary>A copy of today's featured unit with its levels capped and its boosts applied.</summary>
    public Unit? CloneUnitForDayOfLorpy(int maxLevel, int maxSpecialLevel) =>
        ReserveThenTeam.Find(IsDayOfLorpy) is { } unit ? CloneWithTodaysBoosts(unit, maxLevel, maxSpecialLevel) : null;

    /// <summary>The same for a particular form of the featured unit; null for any other unit.</summary>
    public Unit? CloneWithTodaysBoosts(Unit unit, int maxLevel, int maxSpecialLevel)
    {
        if (!IsDayOfLorpy(unit) || GameData.dayOfLorpy is not { } today)
        {
            return null;
        }

        var copy = unit.Clone(maxLevel, maxSpecialLevel);
        Boost(copy.stats.attackPower, today.attack);
        Boost(copy.stats.HP, today.health);
        Boost(copy.stats.attackInterval, today.attackInterval);
        Boost(copy.stats.moveSpeed, today.speed);
        Boost(copy.stats.rechargingTime, today.rechargingTime);
        return copy;
    }

    private static void Boost(Stat stat, int percent)
    {
        if (percent != 0)
        {
            stat.AddPercentModifier(percent / 100f);
        }
    }
}
