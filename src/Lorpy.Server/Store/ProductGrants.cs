namespace Lorpy.Server;

/// <summary>What each real-money product is worth.</summary>
internal static class ProductGrants
{
    public const int SpecialOffer1Unit = 157;
    public const int SpecialOffer2Unit = 178;

    private const int Carrots = 888;
    private const int SeasonPass = 401;
    private const int GoldPassSeconds = 30 * 24 * 60 * 60;

    /// <summary>The fields of the answer that tell the game what to grant; null for a product that is not ours.</summary>
    public static JsonObject? Of(string storeId) => storeId switch
    {
        "com.quenzo.carrots50" => Item(Carrots, 50),
        "com.quenzo.carrots160" => Item(Carrots, 160),
        "com.quenzo.carrots550" => Item(Carrots, 550),
        "com.quenzo.carrots1180" => Item(Carrots, 1180),
        "com.quenzo.carrots2800" => Item(Carrots, 2800),
        "com.quenzo.carrots6000" => Item(Carrots, 6000),
        "com.quenzo.goldpass" => new() { ["gold_pass"] = 1, ["time"] = GoldPassSeconds },
        "com.quenzo.specialoffer1" => new() { ["lorpy"] = SpecialOffer1Unit },
        "com.quenzo.specialoffer2" => new() { ["lorpy"] = SpecialOffer2Unit },
        "com.quenzo.seasonoffer" => Item(SeasonPass, 1),
        _ => null,
    };

    private static JsonObject Item(int id, int count) => new() { ["item"] = id, ["count"] = count };
}
