/*
 * Turns comma-separated cells into lists of abilities or castle effects, keeping their order. Each
 * entry is built on its own, by EntityAbility.New or CastleEffect.Create, and a null result is
 * dropped by OfType.
 */
namespace Lorpy.Battle;

/// <summary>Reads the ability and effect cells of configuration rows. Bad entries are logged and skipped.</summary>
public static class AbilityConfigParser
{
    public static List<EntityAbility> ParseAbility(string cell) => [.. cell.Split(',').Select(ParseSingleAbility).OfType<EntityAbility>()];

    /// <summary>
    /// Null means either a caught parse error or an entry that New itself turned down.
    /// </summary>
    public static EntityAbility? ParseSingleAbility(string entry)
    {
        try
        {
            return EntityAbility.New(entry);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            Log.Error("Error ability =>" + entry);
            return null;
        }
    }

    public static List<CastleEffect> ParseCastleEffect(string cell)
    {
        var entries = cell.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return [.. entries.Select(CastleEffect.Create).OfType<CastleEffect>()];
    }
}
