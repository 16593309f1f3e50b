/*
 * Tracks how many gifts of one item were made against a limit, and works out the materials from
 * the gift's rarity. The counts are plain data here: callers compare and raise them.
 */
namespace Lorpy.Data;

/// <summary>Makes one unit's gift from materials, a limited number of times.</summary>
public sealed class GiftItemMaker : BaseModel
{
    private List<Cost>? _materials;

    public GiftItemMaker(int itemId)
    {
        this.itemId = itemId;
    }

    private GiftItemMaker(ObjectEntries info)
        : base(info)
    {
        itemId = info.Get<int>("itemId");
        producedCount = info.Get<int>("producedCount");
        maxProduceCount = info.Get<int>("maxProduceCount");
    }

    public int itemId { get; set; }

    public int producedCount { get; set; }

    public int maxProduceCount { get; set; }

    public ItemRow gift => ItemRow.Of(itemId);

    /// <summary>
    /// The list is built on the first call and the same instance is handed out afterwards, so
    /// callers should not alter it. A Normal gift picks its single material by itemId modulo
    /// MaterialCount, which spreads gifts over the materials. A Rare gift skips the first material
    /// and takes 5 each of the next three. An unlisted rarity costs nothing.
    /// </summary>
    public List<Cost> GetRequiredMaterials() => _materials ??= (UnitRarity)gift.rarity switch
    {
        UnitRarity.Normal => Materials(first: itemId % ItemRow.MaterialCount, kinds: 1, each: 5),
        UnitRarity.Special => Materials(first: 0, kinds: 2, each: 5),
        UnitRarity.Rare => Materials(first: 1, kinds: 3, each: 5),
        UnitRarity.Superior => Materials(first: 0, kinds: 4, each: 8),
        UnitRarity.Epic => Materials(first: 0, kinds: 5, each: 10),
        UnitRarity.Legendary => Materials(first: 0, kinds: 6, each: 10),
        _ => [],
    };

    /// <summary>
    /// Two makers of the same item are equal whatever their counts, and GetHashCode follows the
    /// same rule.
    /// </summary>
    public override bool Equals(object? obj) => obj is GiftItemMaker other && other.itemId == itemId;

    public override int GetHashCode() => itemId;

    private static List<Cost> Materials(int first, int kinds, int each) =>
        [.. Enumerable.Range(ItemRow.FirstMaterialId + first, kinds).Select(material => new Cost(material, each))];

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("itemId", itemId);
        info.Add("producedCount", producedCount);
        info.Add("maxProduceCount", maxProduceCount);
    }
}
