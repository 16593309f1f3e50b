namespace Lorpy.Meta;

/// <summary>Multiplies the coins of won stages.</summary>
public sealed class ExtraCoinsPromotion : Promotion
{
    public int multiplier { get; private set; } = 1;

    protected override void InitEventContent(JsonObject content) => multiplier = content.GetInt("multiplier");
}
