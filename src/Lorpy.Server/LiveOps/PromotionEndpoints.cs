/*
 * Answers /promotion/list with the calendar's promotions that are running at the time of the call.
 * Describe turns each run into a bulletin and, for a type other than 0, adds an event whose
 * content is sent as JSON text within the JSON. ContentOf completes that content from PremiumPool
 * and ProductGrants, which the draw and purchase endpoints read too.
 */
namespace Lorpy.Server;

/// <summary>Lists the promotions that the calendar has running.</summary>
internal sealed class PromotionEndpoints(Calendar calendar) : IEndpoints
{
    private const int Bulletin = 0;
    private const int GuaranteedUnit = 1;
    private const int SpecialOffer = 6;
    private const int DrawPool = 100;

    public void Map(Routes routes) => routes.Map("/promotion/list", (call, _) => new JsonObject
    {
        ["promotions"] = new JsonArray([.. Calendar.Running(calendar.Promotions, call.Now).Select(run => Describe(run, call))]),
    });

    private static JsonObject Describe(Occurrence run, ApiCall call) => new()
    {
        ["bulletin_id"] = run.Id,
        ["title"] = run.Notice.Title.For(call),
        ["text"] = run.Notice.Text.For(call),
        ["start_at"] = run.Start,
        ["end_at"] = run.End,
        ["event"] = run.Type == Bulletin ? null : new JsonObject
        {
            ["event_type"] = run.Type,
            ["event_id"] = run.Id,
            ["start_at"] = run.Start,
            ["end_at"] = run.End,
            ["min_version"] = "1.0.0",
            ["content"] = ContentOf(run, call).ToJsonString(),
        },
    };

    /// <summary>What the draw and the till decide is taken from them, so that no promotion promises what they do not give.</summary>
    private static JsonObject ContentOf(Occurrence run, ApiCall call)
    {
        // Copied because the notice belongs to the calendar, which this object keeps between
        // calls: writing into it would carry one call's unit and tag over into later answers. A
        // notice without content starts from an empty object.
        var content = run.Notice.Content?.DeepClone().AsObject() ?? [];
        switch (run.Type)
        {
            case GuaranteedUnit:
                content["unit"] = PremiumPool.Guarantee(call.Now).Unit;
                break;
            case SpecialOffer:
                // A product_id other than specialOffer1, or none at all, takes the second offer's
                // unit, 178.
                var isFirst = (string?)content["product_id"] == "specialOffer1";
                content["lorpy"] = isFirst ? ProductGrants.SpecialOffer1Unit : ProductGrants.SpecialOffer2Unit;
                break;
            case DrawPool:
                content["config"] = new JsonObject
                {
                    ["gacha"] = new JsonArray([.. PremiumPool.Units.Select(unit => (JsonNode)unit)]),
                    ["event"] = new JsonArray(PremiumPool.Guarantee(call.Now).Unit),
                };
                break;
        }

        if (run.Notice.Tag is { } tag)
        {
            content["tag"] = tag.For(call);
        }

        return content;
    }
}
