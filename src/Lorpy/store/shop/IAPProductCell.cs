namespace Lorpy.Store;

/// <summary>One product of the billing service, by the title and price that the service gives it.</summary>
public sealed class IAPProductCell : Button
{
    public void SetProduct(Product product)
    {
        var entry = Array.Find(ConfigManager.Instance.GetIAPProducts(), listed => listed.identifier == product.Definition.Id);
        Find<Image>("ProductImage").Sprite = Ui.Sprite(entry?.image ?? "icon_gift");
        Find<Label>("NameText").Text = product.LocalizedTitle;
        Find<Label>("Price/PriceText").Text = product.LocalizedPrice;
    }
}
