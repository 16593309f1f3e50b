namespace Lorpy.App;

/// <summary>A button that shows an item and a price of their own beside its label.</summary>
public sealed class PriceButton : GameButton
{
    public Image itemImage => field ??= Find<Image>("Text/ItemImage");

    public Label priceText => field ??= itemImage.Find<Label>("PriceText");
}
