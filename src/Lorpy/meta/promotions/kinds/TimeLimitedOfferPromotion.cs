namespace Lorpy.Meta;

/// <summary>Products sold for in-game money while the promotion runs.</summary>
public sealed class TimeLimitedOfferPromotion : Promotion
{
    public List<GameProduct> products { get; } = [];

    protected override void InitEventContent(JsonObject content)
    {
        foreach (var product in content.GetObjects("products").Select(json => new GameProduct(json) { expiredAt = endAt }))
        {
            products.AddRange(product.isLorpyItem ? [product] : SavedOffersLike(product));
        }

        Log.Debug($"Prodcuts count:{products.Count}");
    }

    /// <summary>Item offers are sold from their saved copies, which remember how often they were bought.</summary>
    private static List<GameProduct> SavedOffersLike(GameProduct product)
    {
        var saved = GameData.promotionOffers.FindAll(offer => Terms(offer) == Terms(product));
        if (saved.Count > 0)
        {
            return saved;
        }

        GameData.promotionOffers.Add(product);
        return [product];
    }

    private static (int, int, int, int) Terms(GameProduct offer) =>
        (offer.item.id, offer.itemCount, offer.price.item.id, offer.price.count);
}
