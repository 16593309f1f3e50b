namespace Lorpy.Meta;

/// <summary>Plain access to the list of inventory entries, without prices, notifications or special items.</summary>
public sealed class InventoryManager
{
    /// <summary>Adds an entry. Only equipment may be held in more than one entry.</summary>
    public void AddItem(Item? item)
    {
        if (item is not null && (item.config.kind == Itemkind.Equipment || GetItem(item.id) is null))
        {
            GameData.items.Add(item);
        }
    }

    public Item? GetItem(int id) => GameData.items.Find(item => item.id == id);

    public void RemoveEquipment(Equipment equipment) => GameData.items.Remove(equipment);
}
