namespace Lorpy.Meta;

// Paying prices.
public sealed partial class InventorySystem
{
    /// <summary>Pays a price. With <paramref name="needConfirm"/> the player is asked first, and declining answers nothing.</summary>
    public bool ConsumeItem(Cost cost, Action<bool>? onComplete, bool notifyError = true, bool needConfirm = false)
    {
        if (!needConfirm)
        {
            return ConsumeMultiItems([cost], onComplete, notifyError);
        }

        ConfirmPrice(cost, () => ConsumeItem(cost, onComplete, notifyError));
        return false;
    }

    /// <summary>Asks whether the player means to pay a price. It takes nothing.</summary>
    public void ConfirmPrice(Cost cost, Action onYes) =>
        game.ShowConfirmation("WillCostXXX".Localization(cost.count, cost.item.name.Localization()), OnButton.Second(onYes));

    public bool ConsumeItem(int itemId, int count, bool notifyError) => ConsumeItem(new Cost(itemId, count), null, notifyError);

    public bool ConsumeXPPoints(int count, Action<bool>? onComplete, bool notifyError) =>
        ConsumeItem(Cost.XpCost(count), onComplete, notifyError);

    /// <summary>Pays all of the prices or none of them.</summary>
    public bool ConsumeMultiItems(IReadOnlyList<Cost> costs, Action<bool>? onComplete, bool notifyError)
    {
        var paid = CanAfford(costs, notifyError);
        if (paid)
        {
            foreach (var cost in costs)
            {
                var item = Entry(cost.item);
                item.count -= cost.count;
                PostItemChangedNotification(item, cost.count);
                AdManager.Instance.RecordVirtualCurrencySpendEvent(item, cost.count);
            }
        }

        onComplete?.Invoke(paid);
        return paid;
    }

    /// <summary>Whether the prices could be paid together. The alert names the first item that falls short.</summary>
    public bool CanAfford(IReadOnlyList<Cost> costs, bool notifyError)
    {
        foreach (var cost in costs)
        {
            if (configManager.GetItem(cost.item.id) is not { } row || cost.count < 0)
            {
                return false;
            }

            var missing = costs.Where(other => other.item.id == row.id).Sum(other => other.count) - Entry(row).count;
            if (missing > 0)
            {
                if (notifyError)
                {
                    ShowItemNotEnoughAlert(row, missing);
                }

                return false;
            }
        }

        return true;
    }

    public void ShowItemNotEnoughAlert(ItemRow row, int extraCount)
    {
        var name = row.name.Localization();
        var title = "NotEnough".Localization(name);
        var text = "YouNeedMore".Localization(extraCount, name);
        if (row.kind == Itemkind.Money && !game.battleSys.IsBattling())
        {
            // It replaces the question that led here, which would otherwise come back and cover the store.
            var toShop = OnButton.First(() => game.storeSys.ShowStoreView(row));
            game.ShowAlert(title, text, toShop, null, closeParent: true, "ToShop".Localization());
        }
        else
        {
            game.ShowAlert(title, text);
        }
    }
}
