/*
 * Holds four plain values and copies them to and from a save entry by name, after the base class
 * has handled id and uid.
 */
namespace Lorpy.Data;

/// <summary>The saved record of a product: its price and what it holds.</summary>
public sealed class ProductItem : BaseModel
{
    public ProductItem()
    {
    }

    /// <summary>
    /// These keys must match those in GetObjectData; renaming one on both sides would still lose
    /// the value in saves already written.
    /// </summary>
    private ProductItem(ObjectEntries info)
        : base(info)
    {
        price = info.Get<int>("price");
        productType = info.Get<string>("productType");
        itemCount = info.Get<int>("itemCount");
        itemId = info.Get<int>("itemId");
    }

    public int price { get; set; }

    public string productType { get; set; } = "";

    public int itemCount { get; set; }

    public int itemId { get; set; }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("price", price);
        info.Add("productType", productType);
        info.Add("itemCount", itemCount);
        info.Add("itemId", itemId);
    }
}
