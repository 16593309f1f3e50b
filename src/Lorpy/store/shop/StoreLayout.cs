/*
 * Builds the shop dialog, the first-purchase gift, the billing list and the purse, together with
 * the product cells that the lucky draw also uses. Upright and offer cells differ in shape but
 * name their children alike, so ProductCell can fill both. StallWidth and PriceHeight tie the
 * sizes together: a change to the first moves the shelves, and a change to the second moves the
 * insets above the price.
 */
namespace Lorpy.Store;

/// <summary>The shop, its product cells and the purse under it.</summary>
internal static class StoreLayout
{
    private const float StallWidth = 480;
    /// <summary>
    /// 480 for the stall and a gap of 20 put the shelves at 500.
    /// </summary>
    private const float ShelvesLeft = StallWidth + 20;
    /// <summary>
    /// The insets above the price build on this: in an upright cell the count starts at 92 + 14 =
    /// 106 from the bottom and the picture at 92 + 58 = 150.
    /// </summary>
    private const float PriceHeight = 92;

    /// <summary>
    /// In a height of 880, the bottom inset of 570 leaves the offers 310; the lower group starts at
    /// 324, a gap of 14. Its list starts 116 down, just below the tabs' 108.
    /// </summary>
    public static StoreView Store() => Ui.Dialog<StoreView>(
        "Store", 1990, 880,
        Stall(),
        Ui.Well("TopView").Stretch(ShelvesLeft, 0, 0, 570).With(
            Ui.Caption("TodaysOffers", TextStyle.Heading).FontSized(42).Band(Anchor.Top, 54, -10),
            Ui.Row("Offers", 12, Ui.Repeat(4, index => OfferCell($"Offer{index}"))).Stretch(10, 62, 10, 14)),
        Ui.Group(
            "BottomView",
            Ui.Group(
                "TitleBar",
                Ui.Row(
                    "Tabs", 10,
                    Ui.Tab("Tab0", "Carrots", "item_carrot"),
                    Ui.Tab("Tab1", "XpsCoins", "item_coin"),
                    Ui.Tab("Tab2", "Items", "hud_bag")).Configure(row => row.Alignment = Anchor.Left),
                Ui.Button("BonusButton", "FirstPurchaseGift", Tone.Purple, "icon_gift", 38).Sized(420, 108).At(Anchor.Right))
                    .Band(Anchor.Top, 108),
            Ui.ScrollRow("ScrollView", 10, ProductCell("Product", 230, 380)).Stretch(0, 116, 0, 0)).Stretch(ShelvesLeft, 324, 0, 0))
                .AboveThePurse();

    /// <summary>
    /// The picture half is centred on x = -350 and the text half on x = 310, so parts of one half
    /// should move together.
    /// </summary>
    public static InAppPurchaseBonusView FirstPurchaseBonus() => Ui.Dialog<InAppPurchaseBonusView>(
        "FirstPurchaseGift", 1300, 620,
        Ui.Rays(Theme.Gold.WithAlpha(0.7f), 680).At(-350, 20),
        Ui.Icon("Pedestal", "ui_pedestal", 460).At(-350, -220),
        new UnitUIRender { Name = "Unit" }.Sized(580, 620).At(-350, 20),
        Ui.Text("NameText", TextStyle.Heading).FontSized(64).Sized(660, 84).At(310, 230),
        Ui.Rarity().At(310, 150),
        Ui.Caption("FirstPurchaseGiftDesc").FontSized(44).Sized(660, 250).At(310, -30),
        Ui.Button("ClaimButton").Sized(420, 120).At(310, -240)).WithRibbon(Tone.Purple);

    /// <summary>
    /// Five columns of 296 with gaps of 16 take 1544 of the 1640.
    /// </summary>
    public static IAPStoreView BillingList() => Ui.Dialog<IAPStoreView>(
        "Store", 1640, 860,
        Ui.ScrollGrid("ScrollView", 5, new(296, 390), 16, Ui.Card<IAPProductCell>("Product").With(
            Ui.Text("NameText").Band(Anchor.Top, 90, -14, 14),
            Ui.Icon("ProductImage", null, 0).Stretch(12, 104, 12, PriceHeight + 24),
            PriceSlab().With(Ui.Text("PriceText", TextStyle.Light).Stretch(14, 6, 14, 22)))));

    /// <summary>An upright cell: the name, a picture with the count, and the price.</summary>
    public static ProductCell ProductCell(string name, float width, float height) => Ui.Card<ProductCell>(name).Sized(width, height).With(
        Ui.Text("NameText").FontSized(MathF.Max(34, width * 0.11f)).Band(Anchor.Top, 76, -14, 14).Configure(label => label.LineSpacing = 1),
        Ui.Icon("Image", null, 0).Stretch(8, 80, 8, PriceHeight + 58),
        Ui.Text("CountText", TextStyle.Light).Band(Anchor.Bottom, 50, PriceHeight + 14, 14),
        Price());

    /// <summary>
    /// Starts inactive, so it stays hidden until it is switched on.
    /// </summary>
    public static Widget Purse() => Ui.Plank("BottomBar").Sized(1180, 110).At(0, -560).Inactive().With(
        Ui.Row(
            "Background", 70,
            Ui.Counter<Image>("CarrotBar", "item_carrot"),
            Ui.Counter<Image>("XpBar", "item_xp"),
            Ui.Counter<Image>("CoinBar", "item_coin")).Stretch(30, 0, 0, 10));

    /// <summary>Lifts a full-height dialog to make room for the purse.</summary>
    public static T AboveThePurse<T>(this T dialog)
        where T : Widget => dialog.Configure(view => view.Find<Widget>("Background").Y = 24);

    /// <summary>
    /// Four of these at 356 with gaps of 12 take 1460, within the 1470 that the offers row has:
    /// 1990 less 500 for the stall and 10 on either side.
    /// </summary>
    private static ProductCell OfferCell(string name) => Ui.Card<ProductCell>(name).Sized(356, 232).With(
        Ui.Icon("Image", null, 112).At(Anchor.TopLeft, 16, -14),
        Ui.Text("NameText").FontSized(34).Sized(212, 66).At(Anchor.TopRight, -14, -12).Configure(label => label.LineSpacing = 1),
        Ui.Text("CountText", TextStyle.Light).FontSized(40).Sized(212, 48).At(Anchor.TopRight, -14, -76),
        Price());

    /// <summary>
    /// ProductCell finds this node as "Price" and swaps its sprite to grey when the product can't
    /// be bought.
    /// </summary>
    private static Image PriceSlab() => Ui.Surface("Price", "ui_button_orange").Band(Anchor.Bottom, PriceHeight, 16, 12);

    /// <summary>
    /// Adds the tag that ProductCell finds as "Price/Tag"; the billing list puts a plain label on
    /// the slab instead, because its price comes as finished text.
    /// </summary>
    private static Image Price() => PriceSlab().With(Ui.PriceTag("Tag", TextStyle.Light with { Size = 38 }).Stretch(14, 6, 14, 22));

    /// <summary>
    /// The counter is listed after the storekeeper, so that the figure stands behind it and in
    /// front of the booth.
    /// </summary>
    private static Widget Stall() => Ui.Box("Stall", StallWidth, 880).At(Anchor.Left).With(
        Ui.Picture("Booth", "store_stall").At(Anchor.Bottom, 0, 40),
        new Storekeeper { Name = "Storekeeper", Animates = false }.Sized(300, 340).At(Anchor.Bottom, 0, 120).With(
            new SkeletonNode("NpcGrocer") { Name = "Figure", FlipX = true }.Scaled(96)),
        Ui.Picture("Counter", "store_counter").At(Anchor.Bottom),
        Ui.Plank("Sign").Sized(440, 116).At(Anchor.Top, 0, -16)
            .With(Ui.Text("TitleText", TextStyle.Title).FontSized(52).Stretch(30, 10, 30, 22)));
}
