namespace Lorpy.Data;

/// <summary>One kind of ability; the ability cells of characters and castles refer to it by id.</summary>
public sealed class AbilityRow : ConfigRow
{
    public string name { get; set; } = "";

    public string description { get; set; } = "";

    public string iconPath { get; set; } = "";

    public AbilityType abilityType { get; set; }

    public int paramCount { get; set; }
}
