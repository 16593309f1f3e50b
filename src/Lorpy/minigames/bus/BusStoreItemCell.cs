/*
 * Shows one store product inside a cell that can be filled again with another. BusStoreView calls
 * SetProduct and handles clicks on the button, reading the product back from the cell.
 */
namespace Lorpy.Minigames;

/// <summary>One product of the bus ticket store.</summary>
public sealed class BusStoreItemCell : BaseView
{
    public GameProduct? product { get; private set; }

    public Button button => Find<Button>("Button");

    private Label nameText => button.Find<Label>("NameText");

    private Label countText => button.Find<Label>("CountText");

    private PriceTag priceTag => button.FindInChildren<PriceTag>()!;

    private Image image => button.Find<Image>("Image");

    private Label tagText => button.Find<Label>("Tag/Text");

    public void SetProduct(GameProduct product)
    {
        this.product = product;
        var unit = (product.item as ItemUnitRow)?.unit;
        // A unit product shows the unit's name and avatar and no count; other items show their own
        // name, icon and "x count".
        nameText.Text = (unit?.name ?? product.item.name).Localization();
        countText.Text = unit is null ? $"x {product.itemCount}" : "";
        priceTag.SetPrice(product.price);
        button.WithHint(product.item);
        tagText.Text = product.tag ?? "";
        tagText.Parent!.Active = tagText.Text.Length > 0;
        ResourceService.Instance.LoadSprite(unit?.GetAvatarPath() ?? product.item.iconPath, sprite =>
        {
            // The cell may have been given another product before the sprite arrived; a late
            // picture is then dropped.
            if (this.product == product)
            {
                image.Sprite = sprite;
            }
        });
    }
}
