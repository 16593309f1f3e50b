/*
 * Turns sections of the loaded JSON files into rewards, products and shelves. The getters start
 * from GetJson, which needs LoadJsonConfig to have stored the named file beforehand. A missing
 * section comes back as null from the methods that return reward lists, and as an empty array
 * where arrays are returned.
 */
namespace Lorpy.Data;

// Every getter decrypts and parses its file again and hands out new objects: keep them out of per-frame paths.
public sealed partial class ConfigManager
{
    public List<GameReward>? GetRewardedAdsConfig() => Rewards(GetJson("Others")["rewardedAds"]);

    /// <summary>
    /// The weeks repeat in a cycle: with 4 entries, week 5 takes entry 1. Requiring a non-empty
    /// array also keeps the remainder from dividing by zero.
    /// </summary>
    public List<GameReward>? GetLoginBonusConfig(int week) =>
        GetJson("Others")["login"] is JsonArray { Count: > 0 } weeks ? Rewards(weeks[week % weeks.Count]) : null;

    public List<GameReward>? GetPlayTimeBonusConfig() => Rewards(GetJson("Others")["online"]);

    public List<GameReward>? GetNewUserBonusConfig() => Rewards(GetJson("Others")["newUserBonus"]);

    public GameReward[] GetSeaonBonus(string file, string key) => [.. Rewards(GetJson(file)[key]) ?? []];

    public GameIAPProduct[] GetIAPProducts() => [.. Objects(GetJson("Products")["iap"]).Select(json => new GameIAPProduct(json))];

    public Dictionary<string, GameProduct[]> GetStoreProdcuts()
    {
        // Parsed once and shared by the shelves, since another GetJson call would decrypt the file
        // again.
        var products = GetJson("Products");
        return new()
        {
            ["carrots"] = Shelf("carrots"),
            ["currency"] = Shelf("currency"),
            ["items"] = Shelf("items"),
            ["limitedItems"] = Shelf("limitedItems"),
            ["busStore"] = Shelf("busStoreItems"),
        };

        GameProduct[] Shelf(string name) => [.. Objects(products[name]).Select(json => new GameProduct(json))];
    }

    public JsonNode? GetChestConfig(int chestId) => GetJson("Chest")[$"{chestId}"];

    public JsonObject GetDrawPools() => GetJson("DrawPool");

    private static List<GameReward>? Rewards(JsonNode? array) =>
        array is null ? null : [.. Objects(array).Select(json => new GameReward(json))];

    /// <summary>
    /// Null or a node that is not an array yields nothing, and elements that are not objects are
    /// skipped.
    /// </summary>
    private static IEnumerable<JsonObject> Objects(JsonNode? array) => (array as JsonArray ?? []).OfType<JsonObject>();
}
