/*
 * Reads the XP multiplier from the event content; until then it is 1, which changes nothing.
 */
namespace Lorpy.Meta;

/// <summary>Multiplies the XP of won stages.</summary>
public sealed class ExtraXpsPromotion : Promotion
{
    public int multiplier { get; private set; } = 1;

    protected override void InitEventContent(JsonObject content)
    {
        multiplier = content.GetInt("multiplier");
        Log.Debug($"Multiplier = {multiplier}");
    }
}
