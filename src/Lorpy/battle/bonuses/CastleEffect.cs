/*
 * Builds a perk object from its text. Create takes the type from the first bracketed group, picks
 * the matching subclass and passes the second group's values to its Init. Malformed text is logged
 * and gives null, whereas text containing a hyphen gives a plain effect of type None.
 */
namespace Lorpy.Battle;

/// <summary>One perk of a castle skin, written as <c>[Type][p1|p2]</c>.</summary>
public class CastleEffect
{
    public CastleEffectType type { get; private set; }

    public static CastleEffect? Create(string config)
    {
        if (config.Contains('-'))
        {
            return new CastleEffect();
        }

        // "[ExtraUnit][20|7]" splits into "[ExtraUnit" and "[20|7"; the leading brackets are cut
        // off later.
        var groups = config.Split(']', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (!groups.All(group => group.StartsWith('[')))
        {
            Log.Error("Error Ability config : " + config);
            return null;
        }

        if (groups.Length == 0 || !Enum.TryParse(groups[0][1..], out CastleEffectType type))
        {
            Log.Error("Error CastleEffect : " + config);
            return null;
        }

        var effect = type switch
        {
            CastleEffectType.ExtraUnit => new CastleEffectExtraUnit(),
            CastleEffectType.RechargeTimeMinus => new CastleEffectRechargeTimeMinus(),
            _ => new CastleEffect(),
        };
        effect.type = type;
        // A missing or empty second group becomes an empty array, which ReadIntegers reports if
        // the subclass expects values.
        effect.Init(groups is [_, { Length: > 1 } parameters, ..] ? parameters[1..].Split('|') : []);
        return effect;
    }

    protected virtual void Init(string[] parameters)
    {
    }

    /// <summary>Exactly <paramref name="count"/> integers; whatever is wrong is logged and reads as 0.</summary>
    protected int[] ReadIntegers(string[] parameters, int count)
    {
        var values = new int[count];
        var sound = parameters.Length == count;
        // A wrong count skips the parsing and leaves all zeros; a single bad number zeroes only
        // its own slot.
        for (var i = 0; i < count && parameters.Length == count; i++)
        {
            sound &= int.TryParse(parameters[i], out values[i]);
        }

        if (!sound)
        {
            Log.Error($"[{GetType().Name}] Error parse param: {string.Join('|', parameters)}");
        }

        return values;
    }
}
