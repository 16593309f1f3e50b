/*
 * Answers /draw/get with one or ten units, each rolled separately from PremiumPool by its odds; a
 * draw of ten also includes the unit guaranteed for the week of the call.
 */
namespace Lorpy.Server;

/// <summary>The premium lucky draw.</summary>
internal sealed class DrawEndpoints(Random random) : IEndpoints
{
    private const int BundleSize = 10;

    public void Map(Routes routes) => routes.Map("/draw/get", (call, _) => Draw(call));

    private JsonObject Draw(ApiCall call)
    {
        var times = call.Int("times");
        if (times is not (1 or BundleSize))
        {
            throw new ApiException(APIError.ERR_PARAMS, "A draw is one unit or ten.");
        }

        var units = Enumerable.Range(0, times).Select(_ => PremiumPool.Draw(random)).ToArray();
        var guaranteed = PremiumPool.Guarantee(call.Now).Unit;
        if (times == BundleSize && !units.Contains(guaranteed))
        {
            // Replacing the last unit keeps the count at ten; when the guaranteed unit was rolled
            // anyway, nothing is replaced.
            units[^1] = guaranteed;
        }

        return new() { ["results"] = new JsonArray([.. units.Select(unit => (JsonNode)unit)]) };
    }
}
