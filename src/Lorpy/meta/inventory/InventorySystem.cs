namespace Lorpy.Meta;

/// <summary>The one place where the player's items and badges change: every price is paid and every reward granted here.</summary>
public sealed partial class InventorySystem : SystemRoot<MainWindowController>
{
    public static InventorySystem DefaultSystem() => Game.Instance.inventorySys;

    public Item GetXps() => Entry(ItemRow.GetXP());

    public Item GetCarrots() => Entry(ItemRow.GetCarrot());

    public Item GetCoins() => Entry(ItemRow.GetCoin());

    public Item GetMinerals() => Entry(ItemRow.GetMineral());

    public Item GetWoods() => Entry(ItemRow.GetWoods());

    public Item GetCup() => Entry(ItemRow.CupId);

    public Item GetBusTickets() => Entry(ItemRow.BusTicketId);

    /// <summary>The player's entry for an item, made empty on first use; null for an id that is not configured.</summary>
    public Item? GetItem(int id) => FindEntry(id) ?? (configManager.GetItem(id) is null ? null : Entry(id));

    public void RemoveItem(Item item)
    {
        item.Clear();
        PostItemChangedNotification(item, 0);
    }

    public void ClearCarrots() => GetCarrots().Clear();

    public void ClearSeasonCups() => GetCup().Clear();

    /// <param name="item">The entry that changed.</param>
    /// <param name="changedValue">The amount paid, or 0 for any other change.</param>
    public void PostItemChangedNotification(Item item, int changedValue)
    {
        NotificationCenter.Instance.PostNotification(Constants.NotificationItemChanged, this, item);
        if (item.id == ItemRow.CarrotId)
        {
            NotificationCenter.Instance.PostNotification(Constants.NotificationCarrotsConsumed, this, changedValue);
        }
    }

    private static Item? FindEntry(int id)
    {
        foreach (var item in GameData.items)
        {
            if (item.id == id)
            {
                return item;
            }
        }

        return null;
    }

    private static Item Entry(ItemRow row) => Entry(row.id);

    private static Item Entry(int id) => FindEntry(id) ?? AppendEntry(id);

    private static Item AppendEntry(int id)
    {
        var item = Item.NewItem(id);
        GameData.items.Add(item);
        return item;
    }
}
