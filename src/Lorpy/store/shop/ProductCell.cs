/*
 * Displays one product, either from the game's own shop or from the billing service, and remembers
 * which. The two SetProduct overloads each set one of product and iapProduct and clear the other,
 * so a cell can be reused for either kind; both go through Show and SetInteractable. Child nodes
 * are looked up by name, and the main ones are kept after their first use.
 */
namespace Lorpy.Store;

/// <summary>One product on a shelf: its picture, name, count and price.</summary>
public class ProductCell : Button
{
    public Button button => this;

    public Image productImage => field ??= Find<Image>("Image");

    public Label nameText => field ??= Find<Label>("NameText");

    public Label countText => field ??= Find<Label>("CountText");

    public PriceTag priceTag => field ??= Find<PriceTag>("Price/Tag");

    public GameProduct? product { get; private set; }

    public GameIAPProduct? iapProduct { get; private set; }

    /// <param name="shown">The product.</param>
    /// <param name="maxLimit">Whether it sells out at its cap, whatever its id.</param>
    public void SetProduct(GameProduct shown, bool maxLimit = false)
    {
        (product, iapProduct) = (shown, null);
        // With maxLimit, 3 purchases out of a maximum of 3 sell the product out; without it,
        // IsAvailable alone decides below.
        var soldOut = maxLimit && shown.purchasedTimes >= shown.maxPurchasingTimes;
        Show(shown.image ?? shown.item.iconPath, soldOut ? "SoldOut".Localization() : shown.item.GetLocalizedName(), shown.itemCount);
        priceTag.SetPrice(shown.price);
        this.WithHint(shown.item);
        SetInteractable(!soldOut && shown.IsAvailable());
    }

    public void SetProduct(GameIAPProduct shown)
    {
        (product, iapProduct) = (null, shown);
        Show(shown.image, shown.config.name.Localization(), shown.count);
        // A product without billing data yet shows "Loading" in place of its price.
        priceTag.SetFormatText(shown.iap?.LocalizedPrice ?? "Loading".Localization());
        // Clears the hint that an earlier game product may have left on the cell.
        this.WithHint(null).SetInteractable(true);
    }

    public void SetInteractable(bool interactable)
    {
        Interactable = interactable;
        Find<Image>("Price").Sprite = Ui.Sprite(interactable ? "ui_button_orange" : "ui_button_grey");
        productImage.Color = interactable ? Color.White : Theme.SpentTint;
    }

    private void Show(string sprite, string name, int count)
    {
        productImage.Sprite = Ui.Sprite(sprite);
        nameText.Text = name;
        countText.Text = $"{count}";
    }
}
