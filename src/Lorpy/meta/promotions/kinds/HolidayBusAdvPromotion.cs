namespace Lorpy.Meta;

/// <summary>Dresses up the bus adventure and adds a unit to its ticket store.</summary>
public sealed class HolidayBusAdvPromotion : Promotion
{
    public int ticketId { get; private set; }

    public string theme { get; private set; } = "";

    public int unitId { get; private set; }

    public int price { get; private set; }

    public string tag { get; private set; } = "";

    protected override void InitEventContent(JsonObject content)
    {
        ticketId = content.GetInt("ticket_id");
        theme = content.GetString("theme");
        unitId = content.GetInt("unit_id");
        price = content.GetInt("price");
        tag = content.GetString("tag");
    }
}
