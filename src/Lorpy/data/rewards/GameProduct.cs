/*
 * Describes an offer, built from arguments, from the store's JSON or from a save. In each case
 * RowOf resolves the goods, and isLorpyItem tells it whether the id belongs to a unit or an item,
 * so id and flag must be kept together. Saving writes ids and counts instead of rows, and loading
 * looks the rows up again.
 */
namespace Lorpy.Data;

/// <summary>Something the store sells for in-game money. Daily offers and promotions keep theirs in the save.</summary>
public sealed class GameProduct : BaseModel
{
    public GameProduct(int productId, int itemOrUnitId, int itemCount, Cost cost, bool isLorpy = false, string? tag = null)
        : base(productId)
    {
        isLorpyItem = isLorpy;
        item = RowOf(itemOrUnitId, isLorpy);
        this.itemCount = itemCount;
        price = cost;
        this.tag = tag;
    }

    public GameProduct(JsonObject json)
        : base(json.GetInt("id"))
    {
        // Without a price object an empty one stands in, so the reads of its id and count below
        // still have an object to query.
        var cost = json["price"] as JsonObject ?? [];
        // The presence of the key decides, whatever its value; the same key then supplies the
        // unit's id.
        isLorpyItem = json.ContainsKey("lorpy");
        item = RowOf(json.GetInt(isLorpyItem ? "lorpy" : "item"), isLorpyItem);
        itemCount = json.GetInt("count");
        maxPurchasingTimes = json.GetInt("max");
        image = json["image"]?.ToString();
        price = new Cost(cost.GetInt("id"), cost.GetInt("count"));
    }

    private GameProduct(ObjectEntries info)
        : base(info)
    {
        itemCount = info.Get<int>("itemCount");
        maxPurchasingTimes = info.Get<int>("maxPurchasingTimes");
        purchasedTimes = info.Get<int>("purchasedTimes");
        // Cost is not a class that an image can hold, so its item id and count travel as two
        // separate entries.
        price = new Cost(info.Get<int>("price.item"), info.Get<int>("price.count"));
        expiredAt = info.GetOrDefault<int>("expiredAt");
        // This and expiredAt are optional entries; without the flag the goods are taken for an
        // item. It must be set before RowOf uses it on the next line.
        isLorpyItem = info.GetOrDefault<bool>("isLorpy");
        item = RowOf(info.Get<int>("itemId"), isLorpyItem);
    }

    /// <summary>An <see cref="ItemUnitRow"/> when the product is a unit.</summary>
    public ItemRow item { get; set; }

    public bool isLorpyItem { get; set; }

    public int itemCount { get; set; }

    public Cost price { get; set; }

    public int maxPurchasingTimes { get; set; }

    public int purchasedTimes { get; set; }

    public int expiredAt { get; set; }

    /// <summary>
    /// Neither image nor tag is saved, so both are null on a product read from a save.
    /// </summary>
    public string? image { get; set; }

    public string? tag { get; set; }

    /// <summary>The id of the unit or the item on sale.</summary>
    public int GoodsId => item is ItemUnitRow row ? row.unit.id : item.id;

    /// <summary>
    /// Both ends count: 4000 and 4999 are limited, 5000 is not.
    /// </summary>
    public bool IsTimeLimited() => id is >= 4000 and <= 4999;

    /// <summary>
    /// The purchase limit binds only time-limited products. With a maximum of 3, two purchases
    /// leave the product available and a third ends it.
    /// </summary>
    public bool IsAvailable() => !IsTimeLimited() || purchasedTimes < maxPurchasingTimes;

    public string GetDescription() => item.description;

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        // GoodsId is used because an ItemUnitRow does not take over the unit's id as its own.
        info.Add("itemId", GoodsId);
        info.Add("itemCount", itemCount);
        info.Add("maxPurchasingTimes", maxPurchasingTimes);
        info.Add("purchasedTimes", purchasedTimes);
        info.Add("price.count", price.count);
        info.Add("price.item", price.item.id);
        info.Add("expiredAt", expiredAt);
        info.Add("isLorpy", isLorpyItem);
    }

    /// <summary>
    /// A unit missing from the table gets an empty row that keeps the id, so the next save still
    /// names it.
    /// </summary>
    private static ItemRow RowOf(int id, bool isUnit) =>
        isUnit ? new ItemUnitRow(ConfigManager.Instance.GetUnit(id) ?? new UnitRow { id = id }) : ItemRow.Of(id);
}
