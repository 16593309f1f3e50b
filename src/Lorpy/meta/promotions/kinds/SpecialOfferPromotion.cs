/*
 * Reads the product id and looks up the unit by its id. An unknown unit throws, so unit is not
 * null once reading has succeeded.
 */
namespace Lorpy.Meta;

/// <summary>One unit sold for real money.</summary>
public sealed class SpecialOfferPromotion : Promotion
{
    public string productId { get; private set; } = "";

    public UnitRow unit { get; private set; } = null!;

    protected override void InitEventContent(JsonObject content)
    {
        productId = content.GetString("product_id");
        unit = ConfigManager.Instance.GetUnit(content.GetInt("lorpy")) ?? throw new InvalidDataException("Its unit is unknown.");
    }
}
