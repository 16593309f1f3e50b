/*
 * Builds the dialog that UnitInfoView drives: portrait and buttons on the left, story, stats and
 * abilities on the right. The shared pieces come from CharacterInfoLayout, and the unit's own
 * buttons, purse and combo ability are added here.
 */
using static Lorpy.Screens.CharacterInfoLayout;

namespace Lorpy.Screens;

/// <summary>A Lorpy in its meadow with its buttons, beside its story, stats and abilities.</summary>
public static class UnitInfoLayout
{
    /// <summary>
    /// UnitInfoView reaches the parts by path, such as TopRightBG/Upper/LevelText, Purse/Icon and
    /// BottomBG/Combo/ComboAbility, so names and nesting must change together with it. The check,
    /// purse, day logo and combo box are all placed here and then shown or hidden by the view to
    /// suit the unit. The preview button ends at 318 from the left and the form button starts at
    /// 342, so neither has to move when the other is hidden.
    /// </summary>
    public static UnitInfoView Create() => Ui.Dialog<UnitInfoView>(
        null, Width, Height,
        Portrait("LorpyBG", "portrait_meadow", headroom: 50, groundHeight: 158),
        Ui.Button("Button", tone: Tone.Orange).Sized(460, 150).At(Anchor.BottomLeft, 70, 22).WithSubText(),
        Ui.Button("Lv10Button", "CappedPreview", Tone.Purple, fontSize: 36).Sized(300, 100).At(Anchor.TopLeft, 18, -18)
            .WithHint("CappedPreview", "CappedPreviewHint").With(
            Ui.Icon("Check", "icon_check", 64).CenteredOn(Anchor.TopRight, -8, -12)),
        Ui.Button("SwitchFormButton", "SwitchForm", Tone.Blue, "icon_forms", 36).Sized(240, 100).At(Anchor.TopLeft, 342, -18),
        Ui.Counter<Image>("Purse", "item_xp").At(Anchor.TopLeft, 130, 84),
        Ui.Pill("DayOfLorpyLogo").Sized(380, 68).At(Anchor.TopRight, -100, 84).With(
            Ui.PriceTag("Tag", TextStyle.LightSmall, "icon_star", "DayOfLorpyMark").Stretch(new Edges(16, 0))),
        Ui.Card("TopRightBG").Sized(ColumnWidth, StoryHeight).At(Anchor.TopRight).With(
            Ui.Group("Upper").Band(Anchor.Top, 66, -14, 28).With(
                Ui.Text("LevelText", TextStyle.Heading).Aligned(Anchor.Left).At(Anchor.Left),
                Ui.Text("NoteText", TextStyle.Note).Sized(500, 56).At(30, 0),
                Ui.Rarity().Aligned(Anchor.Right).At(Anchor.Right)),
            Ui.Text("DescriptionText").Aligned(Anchor.Left).Stretch(28, 82, 28, 22)),
        Stats(Stat("StatCost", "stat_cost"), Stat("StatRecharge", "stat_recharge"), Stat("StatLimit", "stat_limit")),
        Abilities(Ui.Box("Combo", 200, 200).At(Anchor.Right, -10).With(
            Ui.Caption("ComboAbility").Named("Title").Sized(190, 50).At(Anchor.Top, 0, -12),
            Ability("ComboAbility").At(Anchor.Bottom, 0, 22))),
        AbilityPopUp()).WithRibbon(Tone.Green);
}
