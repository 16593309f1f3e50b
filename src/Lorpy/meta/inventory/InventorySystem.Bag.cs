/*
 * Shows the bag and the badges, and sells or uses single entries. Each action checks its
 * conditions first and goes through Refuse when one fails, leaving the entry unchanged. A sale
 * lowers the entry's count and pays in XP items, then saves, reports success and redraws the bag.
 */
namespace Lorpy.Meta;

// The bag: its views, and selling and using what is in it.
public sealed partial class InventorySystem
{
    public override void Present()
    {
        // An entry sold or used down to zero can remain in GameData.items, so it is filtered out
        // here.
        var contents = GameData.items.Where(item => item is { count: > 0, config.kind: not (Itemkind.Money or Itemkind.Placeholder) });
        controller.ShowView<BagView>(isModal: true).UpdateView([.. contents.OrderBy(item => item.id)]);
    }

    public void ShowBadgeView()
    {
        game.PresentController(controller);
        controller.ShowView<BadgeView>(isModal: true).UpdateView(GameData.badges);
    }

    public void ShowItemDetailView(Item item) => controller.ShowView<ItemDetailView>(isModal: true).UpdateView(item);

    public void ShowItemSaleView(Item item) => controller.ShowView<ItemSaleView>(isModal: true).UpdateView(item);

    public void SellItem(Item item, int count, Action<bool>? onComplete)
    {
        // A count of zero or less is refused before ownership is looked at, since a negative one
        // would raise the stock. Selling 3 at a soldXp of 5 adds 15 XP.
        if ((item.CanBeSold() && count > 0 ? OwnershipError(item, count) : "ItemCannotSold") is { } error)
        {
            Refuse(onComplete, "SellItemError", error);
            return;
        }

        item.count -= count;
        AddItem(ItemRow.GetXP(), count * item.config.soldXp, notify: true);
        game.userSys.SaveData();
        onComplete?.Invoke(true);
        Present();
        PostItemChangedNotification(item, 0);
    }

    public void UseItem(Item item, Action<bool>? callback)
    {
        if (item.config.type != ItemType.LorpyGift)
        {
            Refuse(callback, "UsingItemError", "ItemCannotUsed");
            return;
        }

        // The callback is handed on, so the unit system reports the outcome.
        game.unitSys.UpgradeByItem(item, callback);
        Present();
    }

    /// <summary>The key of the reason why that many of the entry cannot be taken from the bag, if there is one.</summary>
    private string? OwnershipError(Item item, int count)
    {
        // The count is tested before membership, so too small a stock gives the sound and its own
        // message even for an entry outside the bag.
        if (item.count < count)
        {
            game.PlaySound(Constants.SoundItemNotEnough);
            return "YouDontHaveItem";
        }

        return GameData.items.Contains(item) ? null : "IllegalItem";
    }

    private void Refuse(Action<bool>? onComplete, string titleKey, string reasonKey)
    {
        onComplete?.Invoke(false);
        game.ShowAlert(titleKey.Localization(), reasonKey.Localization());
    }
}
