/*
 * Builds the team dialog: a row of cells for the team, a paged row for the reserve, and a hidden
 * picture for dragging. Cells makes both rows, so they have the same number of places, and Cell
 * builds one place in the form UnitCell expects.
 */
namespace Lorpy.Screens;

/// <summary>The team's row over the reserve's, and the card of one Lorpy.</summary>
public static class UnitsLayout
{
    private const float RowHeight = 306;
    private const float CellWidth = 176;
    private const float CellHeight = 274;
    private const float AvatarSize = 158;

    /// <summary>
    /// Each row starts 72 below its heading: 0 and -72 for the team, -390 and -462 for the reserve.
    /// The first row ends at 378, which leaves 12 before the second heading, so a change to
    /// RowHeight means moving the reserve's offsets as well. The empty note shares the reserve
    /// heading's line, at the right.
    /// </summary>
    public static UnitsView Create() => Ui.Dialog<UnitsView>(
        "Lorpies", 1890, 880,
        Heading("BattleTeam", "icon_swords", 0),
        Ui.Caption("UnitsHint", TextStyle.Note).Aligned(Anchor.Right).Sized(1200, 66).At(Anchor.TopRight, -10),
        Ui.Patch(Theme.Wood, "TeamUnitGroup").Band(Anchor.Top, RowHeight, -72).With(Cells()),
        Heading("Reserve", "icon_home", -390),
        Ui.Well("ScrollView").Band(Anchor.Top, RowHeight, -462).With(
            Cells(),
            Ui.RoundButton("PrevButton", "icon_previous").Sized(104).CenteredOn(Anchor.Bottom, -170, -62),
            Ui.RoundButton("NextButton", "icon_next").Sized(104).CenteredOn(Anchor.Bottom, 170, -62)),
        Ui.Caption("ReserveEmpty", TextStyle.Note).Named("EmptyText").Aligned(Anchor.Right).Sized(1400, 66).At(Anchor.TopRight, -10, -390),
        Ui.Text("PageText", TextStyle.Heading).Sized(200, 70).CenteredOn(Anchor.Bottom, 0, 52),
        Ui.Icon("DragView", null, AvatarSize).Inactive()).WithRibbon(Tone.Green);

    /// <summary>
    /// UnitCell finds UnitBGImage and its children by path and hides that card when it has no unit,
    /// which leaves the hollow showing. The highlight is a sibling of the card, so an empty cell
    /// can light up too.
    /// </summary>
    public static UnitCell Cell(string name) => new UnitCell { Name = name }.Sized(CellWidth, CellHeight).With(
        Ui.Patch(Theme.Ink.WithAlpha(0.14f), "Hollow").Stretch(4).With(
            Ui.Icon("Mark", "icon_leaf", 72).Tinted(Color.White.WithAlpha(0.2f))),
        Ui.Surface("UnitBGImage", "ui_cell").Stretch().With(
            Ui.Icon("UnitImage", null, AvatarSize).At(Anchor.Top, 0, -10),
            Ui.Patch(Theme.Cream, "TextBGImage").Band(Anchor.Bottom, 94, 12, 10).With(
                Ui.Text("LevelText").FontSized(34).Band(Anchor.Top, 46, -2, 6).OneLine(),
                Ui.PriceTag("CostText", TextStyle.Body with { Size = 36 }, "stat_cost").Sized(148, 46).At(Anchor.Bottom, -4, 3)
                    .Configure(tag => tag.icon.Sized(40)))),
        Ui.Selection("HighlightedImage").Inactive());

    private static Flow Cells() => Ui.Row("Cells", 10, Ui.Repeat(UnitSystem.MaxTeamSize, index => Cell($"Cell{index}").Blocking()));

    /// <summary>
    /// The key serves both as the node's name and as its caption.
    /// </summary>
    private static PriceTag Heading(string key, string icon, float y) =>
        Ui.PriceTag(key, TextStyle.Heading with { Size = 46 }, icon, key).Sized(460, 66).At(Anchor.TopLeft, 6, y)
            .Configure(tag => tag.Alignment = 0);
}
