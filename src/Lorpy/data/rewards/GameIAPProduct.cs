namespace Lorpy.Data;

/// <summary>Something the store sells for real money.</summary>
public sealed class GameIAPProduct(JsonObject json)
{
    public string identifier { get; } = json["id"]?.ToString() ?? "";

    public ItemRow config { get; } = ItemRow.Of(json.GetInt("item"));

    public int count { get; } = json.GetInt("count");

    public string image { get; } = json["image"]?.ToString() ?? "";

    /// <summary>The billing service's product of this id; null until billing is ready.</summary>
    public Product? iap { get; set; }
}
