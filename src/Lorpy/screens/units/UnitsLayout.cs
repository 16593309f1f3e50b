namespace Lorpy.Screens;

/// <summary>The team's row over the reserve's, and the card of one Lorpy.</summary>
public static class UnitsLayout
{
    private const float RowHeight = 306;
    private const float CellWidth = 176;
    private const float CellHeight = 274;

    public static UnitsView Create() => Ui.Dialog<UnitsView>(
        "Lorpies", 1890, 880,
        Heading("BattleTeam", "icon_swords", 0),
        Ui.Caption("UnitsHint", TextStyle.Note).Aligned(Anchor.Right).Sized(1200, 66).At(Anchor.TopRight, -10),
        Ui.Patch(Theme.Leaf, "TeamUnitGroup").Band(Anchor.Top, RowHeight, -72).With(Cells()),
        Heading("Reserve", "icon_home", -390),
        Ui.Well("ScrollView").Band(Anchor.Top, RowHeight, -462).With(
            Cells(),
            Ui.RoundButton("PrevButton", "icon_previous").Sized(104).CenteredOn(Anchor.Bottom, -170, -62),
            Ui.RoundButton("NextButton", "icon_next").Sized(104).CenteredOn(Anchor.Bottom, 170, -62)),
        Ui.Caption("ReserveEmpty", TextStyle.Note).Named("EmptyText").Aligned(Anchor.Right).Sized(1400, 66).At(Anchor.TopRight, -10, -390),
        Ui.Text("PageText", TextStyle.Heading).Sized(200, 70).CenteredOn(Anchor.Bottom, 0, 52),
        Cell("DragView").Inactive().Configure(cell => cell.Find("Hollow").Active = false)).WithRibbon(Tone.Green);

    public static UnitCell Cell(string name) => new UnitCell { Name = name }.Sized(CellWidth, CellHeight).With(
        Ui.Patch(Theme.Ink.WithAlpha(0.14f), "Hollow").Stretch(4).With(
            Ui.Icon("Mark", "icon_leaf", 72).Tinted(Color.White.WithAlpha(0.2f))),
        Ui.Surface("UnitBGImage", "ui_cell").Stretch().With(
            Ui.Icon("UnitImage", null, 158).At(Anchor.Top, 0, -10),
            Ui.Patch(Theme.Cream, "TextBGImage").Band(Anchor.Bottom, 94, 12, 10).With(
                Ui.Text("LevelText").FontSized(34).Band(Anchor.Top, 46, -2, 6).Configure(label => label.Wrap = false),
                Ui.Icon("Elixir", "stat_cost", 42).At(Anchor.BottomLeft, 18, 5),
                Ui.Text("CostText").FontSized(36).Sized(96, 46).At(Anchor.BottomLeft, 50, 2))),
        Ui.Selection("HighlightedImage").Inactive());

    private static Flow Cells() => Ui.Row("Cells", 10, Ui.Repeat(UnitSystem.MaxTeamSize, index => Cell($"Cell{index}").Blocking()));

    private static PriceTag Heading(string key, string icon, float y) =>
        Ui.PriceTag(key, TextStyle.Heading with { Size = 46 }, icon, key).Sized(460, 66).At(Anchor.TopLeft, 6, y)
            .Configure(tag => tag.Alignment = 0);
}
