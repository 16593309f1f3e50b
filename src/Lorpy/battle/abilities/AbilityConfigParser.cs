namespace Lorpy.Battle;

/// <summary>Reads the ability and effect cells of configuration rows.</summary>
public static class AbilityConfigParser
{
    public static List<EntityAbility> ParseAbility(string cell) => [];

    public static EntityAbility? ParseSingleAbility(string entry) => null;

    public static List<CastleEffect> ParseCastleEffect(string cell) => [];
}
