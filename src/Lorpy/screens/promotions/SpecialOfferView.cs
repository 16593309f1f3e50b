/*
 * Presents one unit with its looks, stats and price, and passes a purchase to the promotion
 * system. UpdateView loads the character into the render node and OnDisable destroys it, so the
 * view needs a new UpdateView before it is shown again.
 */
namespace Lorpy.Screens;

/// <summary>One unit on offer for real money.</summary>
public sealed class SpecialOfferView : BaseModalView
{
    private SpecialOfferPromotion promotion = null!;

    /// <summary>
    /// Looked up at each use, inactive nodes included, so that it can still be found while the view
    /// is being disabled.
    /// </summary>
    private UnitUIRender unitRender => FindInChildren<UnitUIRender>(includeInactive: true)!;

    public void UpdateView(SpecialOfferPromotion promotion, string localizedPriceString)
    {
        this.promotion = promotion;
        var unit = promotion.unit;
        unitRender.LoadCharacter(unit, UnitUIRender.FacingLeft);
        Content<Label>("NameText").Text = unit.name.Localization();
        Content<RarityText>("RarityText").SetRarity(unit.rarity);
        Content<Label>("Description/Text").Text = unit.description.Localization();
        // Health and attack are final values, worked out by a Unit built from the offered one; the
        // cost is read straight from the offer.
        var stats = new Unit(unit).stats;
        Content<PriceTag>("Stats/Health").text.Text = $"{stats.HP.finalValueInt}";
        Content<PriceTag>("Stats/Attack").text.Text = $"{stats.attackPower.finalValueInt}";
        Content<PriceTag>("Stats/Cost").text.Text = $"{unit.cost}";
        Content<GameButton>("BuyButton").SetText(localizedPriceString);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("BuyButton").Clicked += () => Game.Instance.promotionSys.BuySpecialOffer(promotion);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        unitRender.DestroyCharacter();
    }
}
