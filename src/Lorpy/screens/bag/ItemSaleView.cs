/*
 * Lets the player choose a count from one stack and sells it. UpdateView takes the item and resets
 * the slider, slider moves go to UpdateCount, which rewrites the texts, and Sell passes the
 * current count on. OnCreate finds the slider, so it has to run before UpdateView.
 */
namespace Lorpy.Screens;

/// <summary>Asks how many of an item to sell, showing the XP they would bring.</summary>
public sealed class ItemSaleView : BaseModalView
{
    private Slider _countSlider = null!;
    private Item? _item;

    public void UpdateView(Item item)
    {
        _item = item;
        titleText.Text = item.GetLoacalizedName();
        FindInChildren<ItemCell>()!.SetItem(item);
        (_countSlider.MinValue, _countSlider.MaxValue) = (1, item.count);
        // This set reports no change, so the texts depend on the direct UpdateCount call that
        // follows.
        _countSlider.SetWithoutNotify(1);
        UpdateCount(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _countSlider = Content<Slider>("CountSlider");
        _countSlider.Changed += UpdateCount;
        Content<GameButton>("SellButton").Clicked += Sell;
    }

    private void UpdateCount(float value)
    {
        Content<Label>("CountText").Text = $"{(int)value}/{(int)_countSlider.MaxValue}";
        Content<Label>("DescriptionText").Text = "SoldForXps".Localization((int)value * (_item?.config.soldXp ?? 0));
    }

    private void Sell()
    {
        if (_item is not { } item)
        {
            return;
        }

        Game.Instance.inventorySys.SellItem(item, (int)_countSlider.Value, _ =>
        {
            // What is left decides the next step: a remaining stack reloads with its new count as
            // the upper limit, an empty one closes the dialog.
            if (item.count > 0)
            {
                UpdateView(item);
            }
            else
            {
                CloseView();
            }
        });
    }
}
