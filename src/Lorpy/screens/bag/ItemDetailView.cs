/*
 * Shows one item with two buttons whose meaning depends on it: the first sells or opens, the
 * second uses or closes. Captions are chosen in UpdateView and actions in the click handlers by
 * the same tests, so the two must be changed together. The inventory system carries out the
 * actions.
 */
namespace Lorpy.Screens;

/// <summary>One item of the bag, to be sold, opened or used.</summary>
public sealed class ItemDetailView : BaseModalView
{
    private GameButton _sellButton = null!;
    private GameButton _useButton = null!;
    private Item? _item;

    private static InventorySystem Inventory => Game.Instance.inventorySys;

    public void UpdateView(Item item)
    {
        _item = item;
        UpdateView();
    }

    public override void UpdateView()
    {
        if (_item is null)
        {
            return;
        }

        FindInChildren<ItemCell>()!.SetItem(_item);
        titleText.Text = _item.GetLoacalizedName();
        Content<Label>("DescriptionText").Text = _item.GetLocalizedDescription();
        // An item that is neither sellable nor a chest has no first button. One that is both reads
        // "Sell", as selling is tested first here and in SellOrOpen.
        _sellButton.Active = _item.CanBeSold() || _item.IsChest();
        _sellButton.SetText((_item.CanBeSold() ? "Sell" : "Open").Localization());
        _useButton.SetText((_item.config.type == ItemType.LorpyGift ? "Use" : "Close").Localization());
    }

    public override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        // Once the last piece is gone there is nothing left to show, so the dialog closes instead
        // of refreshing.
        if (focus && _item is { count: <= 0 })
        {
            CloseView();
        }
        else if (focus)
        {
            UpdateView();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sellButton = Content<GameButton>("Buttons/SellButton");
        _useButton = Content<GameButton>("Buttons/UseButton");
        _sellButton.Clicked += SellOrOpen;
        _useButton.Clicked += UseOrClose;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Forgets the item, so a refresh before the next one is set returns early.
        _item = null;
    }

    private void SellOrOpen()
    {
        if (_item?.CanBeSold() is true)
        {
            Inventory.ShowItemSaleView(_item);
        }
        else if (_item is not null)
        {
            // The dialog closes only if the chest was really opened; otherwise it stays as it is.
            Inventory.OpenSingleChest(_item, opened =>
            {
                if (opened)
                {
                    CloseView();
                }
            });
        }
    }

    private void UseOrClose()
    {
        if (_item?.config.type == ItemType.LorpyGift)
        {
            Inventory.UseItem(_item, null);
        }
        else
        {
            CloseView();
        }
    }
}
