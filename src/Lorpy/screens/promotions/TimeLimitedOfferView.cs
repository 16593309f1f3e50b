/*
 * Lays the offer's products into a fixed row of cells, matched by position, and handles their
 * purchase. The same index picks the product when drawing and when buying, so the order of cells
 * and products must agree.
 */
namespace Lorpy.Screens;

/// <summary>The wares of a time-limited offer: a featured unit, and items that can be bought a few times each.</summary>
public sealed class TimeLimitedOfferView : BaseModalView
{
    private List<ProductCell> cells = [];
    private TimeLimitedOfferPromotion promotion = null!;

    public void UpdateView(TimeLimitedOfferPromotion promotion)
    {
        this.promotion = promotion;
        foreach (var (index, cell) in cells.Index())
        {
            var product = promotion.products.ElementAtOrDefault(index);
            var isFeatured = index == 0;
            // Cells past the end of the products are hidden. The first also needs a unit: with any
            // other item it stays hidden, and that product does not move on to another cell.
            cell.Active = product != null && (!isFeatured || product.item is ItemUnitRow);
            if (cell.Active)
            {
                cell.SetProduct(product!, !isFeatured);
            }
        }

        titleText.Text = promotion.title;
        Content<Label>("TimeBar/TimeText").Text = BulletinCell.Dates(promotion);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = FindAll<ProductCell>();
        foreach (var (index, cell) in cells.Index())
        {
            cell.button.Clicked += () =>
            {
                Game.Instance.promotionSys.BuyProduct(promotion.products[index], promotion);
                // Drawn again as soon as the call returns, so the cells show whatever it has
                // changed by then.
                UpdateView(promotion);
            };
        }
    }
}
