/*
 * Lays out a fixed grid of cells and one shared pop-up, added after the dialog's content to lie
 * over the title.
 */
namespace Lorpy.Screens;

/// <summary>Three shelves of five badges.</summary>
public static class BadgeLayout
{
    public const int Columns = 5;

    private const int Rows = 3;

    /// <summary>
    /// Three rows of 256 with two gaps of 14 come to 796, the height of the band.
    /// </summary>
    public static BadgeView Create() => Ui.Dialog<BadgeView>(
        "Badges", 1640, 860,
        Ui.Grid("Cells", Columns, new Vector2(316, 256), 14, Ui.Repeat(Columns * Rows, Cell)).Band(Anchor.Top, 796),
        Ui.Caption("BadgesHint", TextStyle.Note).Band(Anchor.Bottom, 52))
        .WithRibbon(Tone.Gold)
        .With(Ui.Box("OverTheTitle", 0, 0).At(0, 60).With(Ui.PopUp().Sized(1000, 176)));

    /// <summary>
    /// BadgeCell finds these children by name.
    /// </summary>
    private static BadgeCell Cell(int index) => new BadgeCell { Name = $"Badge{index}" }.With(
        Ui.Card<Button>("Card").Stretch().With(new UIPresser()),
        Ui.Icon("BadgeImage", null, 164).At(Anchor.Top, 0, -16),
        Ui.Icon("LockImage", "icon_lock", 72).At(Anchor.Top, 0, -52),
        Ui.Text("CountText", TextStyle.Light).Aligned(Anchor.Right).Sized(150, 56).At(Anchor.TopRight, -20, -126),
        Ui.Text("NameText").FontSized(36).Band(Anchor.Bottom, 58, 16, 14));
}
