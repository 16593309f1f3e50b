/*
 * Builds the season dialog: a banner on top, a sideways track of rewards with two legends at its
 * left, and the pass offer at the bottom. On the track, a single bar carries both rows of cells,
 * so rewards and cup progress scroll together. SeasonView collects those cells by type and pairs
 * them by position, so both rows must be built in step order.
 */
namespace Lorpy.Screens;

/// <summary>The season dialog.</summary>
internal static class SeasonLayout
{
    /// <summary>
    /// Sets the number of cells in both rows, the length of the bar and its highest value.
    /// </summary>
    private const int Steps = 18;
    /// <summary>
    /// Must stay above CellWidth, or neighbours overlap; now 236 - 204 leaves 32 between them.
    /// </summary>
    private const float StepWidth = 236;
    private const float CellWidth = 204;
    private const float CellHeight = 226;
    private const float LegendWidth = 230;

    public static SeasonView Create() => Ui.Dialog<SeasonView>(
        null, 1960, 950,
        Ui.Surface("Banner", "season_banner").Band(Anchor.Top, 170),
        Ui.Pill("CupBar").Sized(250, 80).At(Anchor.TopLeft, 90, -45).With(
            Ui.Icon("Icon", "item_cup", 130).CenteredOn(Anchor.Left, 6, 2),
            Ui.Text("CountText", TextStyle.Title).Stretch(70, 2, 20, 2)),
        Ui.Text("TimeText", TextStyle.Light).Aligned(Anchor.Left).Sized(520, 70).At(Anchor.TopLeft, 370, -50),
        Portrait().CenteredOn(Anchor.TopRight, -510, -85),
        Ui.Caption("SeasonStar", TextStyle.LightSmall).Aligned(Anchor.Right).Sized(180, 110).At(Anchor.TopRight, -596, -30),
        Ui.Button("GoButton", "SeasonGo", icon: "icon_swords").Sized(390, 124).At(Anchor.TopRight, -28, -24),
        Legend("SeasonPassTrack", "item_season_pass", Theme.Gold).At(Anchor.TopLeft, 0, -186),
        Legend("SeasonFreeTrack", "icon_gift", Theme.Sky).At(Anchor.BottomLeft, 0, 132),
        Ui.Scroller("Track", Axis.Horizontal, Track()).Stretch(LegendWidth + 14, 186, 0, 132),
        Ui.Group("Bottom").Band(Anchor.Bottom, 120).With(
            Ui.Text("Text").FontSized(44).Aligned(Anchor.Left).Stretch(20, 0, 560, 0),
            Ui.Button("ActivateButton", tone: Tone.Orange, fontSize: 52).Sized(460, 120).At(Anchor.Right, -28)))
        .WithRibbon(Tone.Purple).WithInfoButton();

    /// <summary>A unit's cell without its level and cost, which would be too small to read in the banner.</summary>
    private static UnitCell Portrait() =>
        UnitsLayout.Cell("UnitCell").Sized(184).Scaled(0.76f).Configure(cell => cell.Find("UnitBGImage/TextBGImage").Inactive());

    /// <summary>
    /// The key serves both as the node's name and as the text to look up. Two legends of 310 with a
    /// gap of 12 fill the 632 between the track's margins, 950 - 186 - 132.
    /// </summary>
    private static Image Legend(string key, string icon, Color color) => Ui.Patch(color, key).Sized(LegendWidth, 310).With(
        Ui.Glow(Color.White, 230).At(0, 40),
        Ui.Icon("Icon", icon, 140).At(0, 44),
        Ui.Caption(key, TextStyle.LightSmall).FontSized(40).Band(Anchor.Bottom, 100, 16, 12));

    /// <summary>
    /// The bar is 18 × 236 = 4248 long and ends at the cups of the last step, index 17, where the
    /// last cell also stands.
    /// </summary>
    private static Widget Track() => Ui.Box("Content", (Steps * StepWidth) + 60, 600).At(Anchor.Left).With(
        Ui.Bar("Slider", Tone.Gold).Sized(Steps * StepWidth, 52).At(Anchor.Left, -90, 4)
            .Configure(bar => bar.MaxValue = SeasonController.RequiredCups(Steps - 1))
            .With(Ui.Repeat(Steps, step => PassNode(step).CenteredOn(StepAnchor(step))))
            .With(Ui.Group("FreeBonus", Ui.Repeat(Steps, step =>
                RewardCell.Create($"Free{step}", CellWidth, CellHeight).CenteredOn(StepAnchor(step), 0, -166)))));

    private static SliderNodeCell PassNode(int step)
    {
        var node = RewardCell.CreateNode($"Pass{step}", CellWidth, CellHeight);
        node.text.Stretch(10, 6, 10, 14);
        // The lock goes inside the reward cell, where SeasonView looks for it as "ItemCell/Lock".
        node.rewardItemCell.Add(Ui.Icon("Lock", "icon_lock", 64).At(Anchor.TopLeft, -4, 6));
        return node;
    }

    /// <summary>
    /// Places a step as a share of the bar: step 0 stands at 1/18, one StepWidth from the start,
    /// and step 17 at 18/18, its very end.
    /// </summary>
    private static Vector2 StepAnchor(int step) => new((step + 1f) / Steps, 0.5f);
}
