/*
 * Shows the running promotions above the normal, premium and ten-draw cells, and passes clicks to
 * the store and promotion systems. OnCreate wires the clicks, while UpdateView can run again to
 * refresh labels, texts and prices. Both rely on the order of the cells.
 */
namespace Lorpy.Store;

/// <summary>The choice of the three draws, under the promotions that guarantee a unit.</summary>
public sealed class LuckyDrawView : BaseModalView
{
    /// <summary>
    /// Inactive labels are included, because SetPromotion hides a label without a promotion, and it
    /// must still be found to be filled later.
    /// </summary>
    public List<SpecialEventLabel> labels => field ??= FindAll<SpecialEventLabel>(includeInactive: true);

    /// <summary>The normal draw, the premium draw and the premium ten-draw.</summary>
    public List<ProductCell> cells => field ??= FindAll<ProductCell>();

    public IReadOnlyList<Promotion> promotions { get; private set; } = [];

    private static StoreSystem Store => Game.Instance.storeSys;

    public void UpdateView(IReadOnlyList<Promotion> shown)
    {
        promotions = shown;
        foreach (var (index, label) in labels.Index())
        {
            // A label past the end of the list gets null, which hides it: one promotion leaves two
            // of three labels hidden.
            label.SetPromotion(promotions.ElementAtOrDefault(index));
        }

        Content<Label>("TopView/Motto").Active = promotions.Count == 0;
        Describe(cells[0], "NormalDraw", StoreSystem.NormalDrawPrice);
        Describe(cells[1], "PremiumDraw", StoreSystem.PremiumDrawPrice(single: true));
        Describe(cells[2], "PremiumDrawTen", StoreSystem.PremiumDrawPrice(single: false));
    }

    public override void OnClickInfoButton() => Store.ShowGachaPoolView();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Added first, so the click sounds before the draw's own handler runs.
        cells.ForEach(cell => cell.Clicked += () => Game.Instance.PlaySound(Constants.SoundClick));
        cells[0].Clicked += Store.TryNormalDraw;
        cells[1].Clicked += () => Store.TryPremiumnDraw(single: true, needConfirm: true);
        cells[2].Clicked += () => Store.TryPremiumnDraw(single: false, needConfirm: true);
        labels.ForEach(label => label.Clicked += () => OnClickLabel(label));
    }

    private static void OnClickLabel(SpecialEventLabel label)
    {
        if (label.promotion is { } promotion)
        {
            Game.Instance.promotionSys.ShowPromotionDetail(promotion);
        }
    }

    private static void Describe(ProductCell cell, string key, Cost price)
    {
        cell.nameText.Text = key.Localization();
        cell.countText.Text = $"{key}Desc".Localization();
        cell.priceTag.SetPrice(price);
    }
}
