/*
 * Fills one row of the notice board from a promotion and leads to its event. The picture and
 * backing colour follow from the promotion's class, while its type field decides whether there is
 * a button to go anywhere. Dates is shared with TimeLimitedOfferView, so a change to its format
 * shows in both.
 */
namespace Lorpy.Screens;

/// <summary>One notice: its picture, words and dates, and the way to its event.</summary>
public sealed class BulletinCell : Image
{
    public Promotion promotion { get; private set; } = null!;

    public GameButton goButton => Find<GameButton>("GoButton");

    public void UpdateView(Promotion promotion)
    {
        this.promotion = promotion;
        var (picture, color) = LookOf(promotion);
        Find<Image>("Poster").Color = color;
        Find<Image>("Poster/Picture").Sprite = Ui.Sprite(picture);
        Find<Label>("TitleText").Text = promotion.title;
        Find<Label>("ContentText").Text = promotion.text;
        Find<Label>("TimeText").Text = Dates(promotion);
        goButton.Active = promotion.type != PromotionType.Bullein;
    }

    /// <summary>
    /// Both ends are formatted through the UTC call, unlike the letter times in MessageCell.
    /// </summary>
    public static string Dates(Promotion promotion) => "EventTime".Localization(
        TimeService.Instance.GetDateTimeUTC(promotion.startAt), TimeService.Instance.GetDateTimeUTC(promotion.endAt));

    /// <summary>
    /// The promotion is read at the press, not when the handler is added, so a cell filled again
    /// leads to its latest promotion.
    /// </summary>
    protected override void OnCreate() => goButton.Clicked += () => Game.Instance.promotionSys.GoToPromotion(promotion);

    /// <summary>
    /// The arms are tried from the top, and two of them also need data: a guaranteed unit that is
    /// not null, and a reward with an item config. A promotion that fails such a test goes on to
    /// the later arms, and gets the open envelope on parchment if none fits.
    /// </summary>
    private static (string Picture, Color Color) LookOf(Promotion promotion) => promotion switch
    {
        SeasonPromotion => ("item_cup", Theme.Elixir),
        GuaranteedUnitPromotion { guaranteedUnit: { } unit } => (unit.GetAvatarPath(), Theme.Gold),
        SpecialOfferPromotion offer => (offer.unit.GetAvatarPath(), Theme.Carrot),
        ExtraXpsPromotion => ("item_double_xp", Theme.Sky),
        ExtraCoinsPromotion => ("item_double_coins", Theme.Leaf),
        ExtraItemsPromotion drops when drops.reward.GetItemConfig() is { } item => (item.iconPath, Theme.Leaf),
        TimeLimitedOfferPromotion => ("item_chest_crate", Theme.Berry),
        PurchaseBonusPromotion => ("item_carrot", Theme.Leaf),
        HolidayBusAdvPromotion => ("item_bus_ticket", Theme.Sky),
        _ => ("icon_mail_open", Theme.Parchment),
    };
}
