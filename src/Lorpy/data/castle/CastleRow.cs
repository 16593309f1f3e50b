/*
 * Describes one castle skin from the configuration and turns its ability and effect texts into
 * objects when they are first asked for. GetEffect and HasEffect search the parsed effects, and
 * GetPrice builds a cost from the item id and amount.
 */
namespace Lorpy.Data;

/// <summary>A castle skin, with the abilities and effects that come with it.</summary>
public sealed class CastleRow : ConfigRow
{
    /// <summary>Everyone's first skin.</summary>
    public const int DefaultId = 0;

    public string name { get; set; } = "";

    public string description { get; set; } = "";

    public string spritePath { get; set; } = "";

    public string templatePath { get; set; } = "";

    public bool forGoldPass { get; set; }

    public bool timeLimited { get; set; }

    public int price { get; set; }

    public int priceItemId { get; set; }

    public string abilityConfig { get; set; } = "";

    public string effectConfig { get; set; } = "";

    public bool forEnemy { get; set; }

    /// <summary>
    /// Parsed on the first read and then kept, so a later change to abilityConfig has no effect.
    /// Callers receive the kept list itself and share any change made to it.
    /// </summary>
    public List<EntityAbility> abilities => field ??= AbilityConfigParser.ParseAbility(abilityConfig);

    public List<CastleEffect> effects => field ??= AbilityConfigParser.ParseCastleEffect(effectConfig);

    /// <summary>
    /// Returns the first effect of the type in configured order, so a second one of the same type
    /// is not seen; null when there is none.
    /// </summary>
    public CastleEffect? GetEffect(CastleEffectType type)
    {
        foreach (var effect in effects)
        {
            if (effect.type == type)
            {
                return effect;
            }
        }

        return null;
    }

    public bool HasEffect(CastleEffectType type) => GetEffect(type) is not null;

    /// <summary>
    /// Null unless both numbers are positive: a price of 500 with item id 0 gives no cost.
    /// </summary>
    public Cost? GetPrice() => priceItemId > 0 && price > 0 ? new Cost(priceItemId, price) : null;
}
