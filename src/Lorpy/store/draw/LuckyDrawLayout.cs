/*
 * Builds the node trees of the draw's screens: the choice of draws, the pools, the reward
 * animation and the flash. The views look their nodes up by the names and paths set here, so a
 * rename has to be made in both places. Order counts as well, since LuckyDrawView reads its cells
 * by index. The private methods build the repeated parts, and the draw cells start from the shop's
 * own ProductCell.
 */
namespace Lorpy.Store;

/// <summary>The screens of the lucky draw.</summary>
internal static class LuckyDrawLayout
{
    private const float GroundY = -350;
    /// <summary>
    /// A row of 7 cells of 226 with gaps of 16 takes 1678, which fits; the pools dialog adds 60.
    /// </summary>
    private const float PoolWidth = 1700;

    /// <summary>
    /// Three labels are made, so a fourth promotion has no place to show. The three cells must stay
    /// in the order normal, premium, ten-draw.
    /// </summary>
    public static LuckyDrawView Draw() => Ui.Dialog<LuckyDrawView>(
        "LuckyDraw", 1500, 880,
        Ui.Picture("TopView", "draw_banner").At(Anchor.Top).With(
            Ui.Caption("LuckyDrawMotto", TextStyle.Title).Named("Motto").Stretch(290, 40, 290, 60),
            Ui.Column("Labels", 0, Ui.Repeat(3, EventLabel)).Stretch(0, 6, 0, 6)),
        Ui.Row(
            "BottomView", 30,
            DrawCell("NormalDraw", "product_draw_silver"),
            DrawCell("PremiumDraw", "product_draw_gold"),
            DrawCell("PremiumDrawTen", "product_draw_gold_ten")).Band(Anchor.Bottom, 560)).WithInfoButton().WithRibbon(Tone.Purple)
                .AboveThePurse();

    public static GachaPoolView Pools() => Ui.Dialog<GachaPoolView>(
        "DrawPools", PoolWidth + 60, 920,
        Ui.ScrollList(
            "ScrollView",
            14,
            [.. Pool("EventPool", Tone.Red), .. Pool("PremiumPool", Tone.Gold), .. Pool("NormalPool", Tone.Blue)]))
        .WithRibbon(Tone.Purple);

    /// <summary>
    /// The mask comes after the stage but before the prize and caption, so that it covers the
    /// scenery while the black figure stands out against it.
    /// </summary>
    public static LuckyDrawAnimationView Animation() => Ui.View<LuckyDrawAnimationView>(
        Ui.Backdrop("draw_garden").Blocking(),
        new Node { Name = "Opening" }.At(0, GroundY).With(
            Ui.Glow(Theme.Cream.WithAlpha(0.5f), 1300).At(0, 380),
            new SkeletonNode("LuckyFlower") { Name = "Flower" }.Scaled(135)),
        Ui.Group("Stage", Ui.Rays(Theme.Gold, 1500), Ui.Glow(Color.White.WithAlpha(0.8f), 1000)),
        new ColorBox { Name = "WhiteMask", Color = Theme.Cream }.Stretch().With(Ui.Rays(Theme.Gold, 2200, degreesPerSecond: 40)),
        Confetti().Inactive(),
        Ui.Box("Prize", 900, 800).At(0, -50).With(
            new UnitUIRender { Name = "Unit" }.Sized(900, 800),
            Ui.ItemCell("ItemCell", 200, 200).Scaled(2.2f)),
        Ui.Group(
            "Caption",
            Ui.Text("NameText", TextStyle.Banner).Sized(1400, 130).At(0, 490),
            Ui.Rarity().FontSized(64).Sized(700, 84).At(0, 385),
            Ui.Caption("NewLorpy", TextStyle.Title).Tinted(Theme.Gold).Named("New").At(430, 190).Configure(label => label.Rotation = -12)
                .Bobbing(14, 0.5f),
            Ui.Text("Story", TextStyle.Light).FontSized(48).Sized(580, 420).At(-720, 30),
            Ui.Text("CountText", TextStyle.Title).At(480, -505)),
        Ui.Button("OkButton", "OK").Sized(440, 130).At(0, -510));

    public static LuckyDrawResultView Flash() => Ui.View<LuckyDrawResultView>(
        Ui.Backdrop("draw_garden").Blocking().With(Ui.Rays(Theme.Gold, 1500).Named("Light")),
        new ColorBox { Name = "WhiteMask", Color = Color.White }.Stretch());

    private static SpecialEventLabel EventLabel(int index) => new SpecialEventLabel { Name = $"Label{index}" }.Sized(1180, 96).With(
        Ui.Patch(Theme.Ink.WithAlpha(0.7f), "Plate").Stretch(new Edges(0, -34)),
        Ui.Glow(Theme.Cream, 280).CenteredOn(Anchor.Left, 110),
        Ui.Icon("Guest", null, 200).CenteredOn(Anchor.Left, 110, 14).Bobbing(6, 1),
        Ui.Text("Text", TextStyle.Light).FontSized(50).Stretch(220, -22, 30, -22).Verbatim());

    /// <summary>
    /// The picture's bottom inset of 190 is the 110 below the count line plus that line's height of
    /// 80. LuckyDrawView writes the draw's description into CountText, so it gets more height here
    /// than the 50 of a shop cell.
    /// </summary>
    private static ProductCell DrawCell(string name, string picture)
    {
        var cell = StoreLayout.ProductCell(name, 480, 560);
        cell.productImage.Stretch(12, 84, 12, 190).Sprite = Ui.Sprite(picture);
        cell.countText.Band(Anchor.Bottom, 80, 110, 20).Tinted(Theme.FadedInk).FontSized(36).OutlineWidth = 0;
        return cell;
    }

    /// <summary>
    /// GachaPoolView finds the ribbon by the grid's name plus "Bar", and hides both when the pool
    /// is empty. The height starts at 0 because FitHeight leaves it to the rows.
    /// </summary>
    private static Node[] Pool(string name, Tone tone) =>
    [
        Ui.Ribbon($"{name}Bar", name, tone),
        Ui.Grid(name, GachaPoolView.Columns, new Vector2(226, 270), 16, PoolCell())
            .At(Anchor.Center).Sized(PoolWidth, 0).Configure(grid => grid.FitHeight = true),
    ];

    private static GachaPoolCell PoolCell() => Ui.Card<GachaPoolCell>("Cell").With(
        Ui.Patch(Color.White, "Rarity").Stretch(14, 14, 14, 80),
        Ui.Icon("Avatar", null, 172).At(Anchor.Top, 0, -16),
        Ui.Text("NameText").FontSized(34).Band(Anchor.Bottom, 56, 22, 12));

    /// <summary>
    /// ShowShadow switches this node off and Celebrate switches it on again, so the sparkles go
    /// with the reveal of each reward.
    /// </summary>
    private static ParticleEmitter Confetti() => new()
    {
        Name = "Confetti",
        Burst = 40,
        Sprite = Ui.Sprite("icon_sparkle"),
        Lifetime = (1, 1.8f),
        Speed = (700, 1700),
        StartSize = (40, 90),
        Spin = (-200, 200),
        EndScale = 0.3f,
        Drag = 2,
        Gravity = new Vector2(0, -400),
        Palette = [Color.White, Theme.Gold, Theme.Sky],
    };
}
