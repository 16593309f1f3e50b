namespace Lorpy.Data;

/// <summary>How hard a unit, or the gift that upgrades it, is to come by.</summary>
public enum UnitRarity
{
    Normal = 0,
    Special = 10,
    Rare = 20,
    Superior = 30,
    Epic = 40,
    Legendary = 50,
    Unique = 60,
}
