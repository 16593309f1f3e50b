/*
 * Lays out the three upgrade dialogs from one template. Each public method names its rows and
 * picture, and Create stacks the rows on the right, sets the picture on the left and fits the
 * blurb into the space left over. The row names are the ones the views look up when they bind
 * their buttons, so the two must agree.
 */
namespace Lorpy.Screens;

/// <summary>The castle's, cannon's and alchemist's dialogs: a picture with a line about it, beside the rows to buy.</summary>
public static class UpgradeLayout
{
    private const int MostRows = 3;
    private const float RowsWidth = 1120;
    private const float RowHeight = 190;
    private const float RowPitch = 210;
    /// <summary>
    /// Room for three rows: 190 + 2 * 210 = 610. A fourth would start at 630, below the bottom
    /// edge.
    /// </summary>
    private const float Height = RowHeight + ((MostRows - 1) * RowPitch);
    private const float PictureWidth = 490;

    public static CastleView Castle() => Create<CastleView>(
        "Castle", "castle_small",
        Row("HealthCell", "Health", "stat_health"),
        Row("RecoveryCell", "Recovery", "stat_recharge"),
        InstantRepair());

    public static CannonView Cannon() => Create<CannonView>(
        "Cannon", "cannon_small",
        Row("PowerCell", "Power", "stat_attack"),
        Row("RangeCell", "Range", "stat_range"),
        Row("ChargeCell", "ChargeSeconds", "stat_interval"));

    public static AlchemistView Alchemist() => Create<AlchemistView>(
        "Alchemist", "alchemist_avatar",
        Row("EfficiencyCell", "Efficiency", "stat_cost"),
        Row("CapacityCell", "Capacity", "stat_capacity"));

    private static T Create<T>(string key, string picture, params Widget[] rows)
        where T : UpgradeView, new()
    {
        foreach (var (index, row) in rows.Index())
        {
            // Rows start at 0, -210 and -420. The pitch exceeds the height by 20, which is the gap
            // between them.
            row.Sized(RowsWidth, RowHeight).At(Anchor.TopRight, 0, -RowPitch * index);
        }

        // The line stands under the picture, or in the place of a third row where there is none.
        var blurb = Ui.Well("Blurb").With(Ui.Caption(key + "Blurb").FontSized(36).Stretch(new Edges(24, 12)));
        var isFull = rows.Length == MostRows;
        // With three rows the picture gives up one pitch, 610 - 210 = 400, leaving 190 for the
        // blurb and a gap of 20. With two it takes the full 610, and the blurb gets a row's width
        // at the bottom right.
        var pictureHeight = isFull ? Height - RowPitch : Height;
        return Ui.Dialog<T>(key, 1640, Height,
        [
            CollectionLayout.Meadow().Sized(PictureWidth, pictureHeight).At(Anchor.TopLeft).With(
                Ui.Icon("Picture", picture, isFull ? 350 : 400).At(Anchor.Bottom, 0, 24)),
            blurb.Sized(isFull ? PictureWidth : RowsWidth, RowHeight).At(isFull ? Anchor.BottomLeft : Anchor.BottomRight),
            .. rows,
        ]).WithRibbon(Tone.Blue);
    }

    /// <summary>
    /// Adds the "LevelText" label that FillRow writes the level into; a row filled that way cannot
    /// do without it.
    /// </summary>
    private static UpgradeCell Row(string name, string key, string icon) => Ui.UpgradeCell(name, key, icon).With(
        Ui.Text("LevelText", TextStyle.Note).Aligned(Anchor.Right).Sized(200, 56).At(Anchor.TopRight, -380, -16));

    /// <summary>
    /// Has no "LevelText", as this row is never filled with a level. Its button's texts and icon
    /// are set once here instead of from a price.
    /// </summary>
    private static UpgradeTextCell InstantRepair() =>
        Ui.UpgradeTextCell("InstantRecoveryCell", "InstantRepair", "InstantRepairDesc").Configure(row =>
        {
            var button = row.button.SetTone(Tone.Purple);
            button.Find<LocalizableText>("subText").key = "WatchVideo";
            button.Find<LocalizableText>("Content/Text").key = "RepairNow";
            button.priceTag.icon.Sprite = Ui.Sprite("icon_video");
            button.ShowIcon(true);
        });
}
