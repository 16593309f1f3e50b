namespace Lorpy.Data;

/// <summary>The shelf of the bag that an item belongs on.</summary>
public enum Itemkind
{
    Unknown = 0,
    Consumable = 1,
    Material = 2,
    Equipment = 3,
    Money = 4,
    Chest = 5,
    Placeholder = 6,
}
