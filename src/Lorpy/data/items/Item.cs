/*
 * Pairs a count with the row that describes the item. The save holds the count and takes the row
 * from the table again by id, so changes to the table reach existing saves. Equipment derives from
 * this class, and NewItem chooses between the two.
 */
namespace Lorpy.Data;

/// <summary>One entry of the inventory: a kind of item and how many of it.</summary>
public class Item : BaseModel, IComparable<Item>
{
    public Item(int id)
        : this(ItemRow.Of(id))
    {
    }

    public Item(ItemRow row)
        : base(row.id)
    {
        config = row;
    }

    protected Item(ObjectEntries info)
        : base(info)
    {
        count = info.Get<int>("count");
        config = ItemRow.Of(id);
    }

    public int count { get; set; }

    public ItemRow config { get; set; }

    /// <summary>
    /// Rows of the equipment kind need the subclass, because a plain Item has nowhere to keep
    /// attack and health.
    /// </summary>
    public static Item NewItem(int id) => ItemRow.Of(id).kind == Itemkind.Equipment ? new Equipment(id) : new Item(id);

    public void Clear() => count = 0;

    public bool CanBeSold() => config.soldXp > 0;

    public bool IsChest() => config.kind == Itemkind.Chest || config.type is ItemType.Chest or ItemType.ChestSingle;

    /// <summary>Whether the count is within the row's capacity.</summary>
    public bool Update() => count <= config.capacity;

    /// <summary>
    /// Only the ids are compared, so two entries of one kind rank as equal whatever their counts;
    /// null sorts first.
    /// </summary>
    public int CompareTo(Item? other) => other is null ? 1 : config.id.CompareTo(other.config.id);

    public virtual string GetDescription() => config.description;

    public string GetLocalizedDescription() => config.description.Localization();

    public string GetLoacalizedName() => config.GetLocalizedName();

    /// <summary>
    /// Works on the localized text and is case-sensitive: "Wood Gift" becomes "Wood".
    /// </summary>
    public string GetLoacalizedNameShort() => GetLoacalizedName().Replace(" Gift", "").Replace("Lorpy", "");

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("count", count);
    }
}
