namespace Lorpy.Screens;

/// <summary>The castle's, cannon's and alchemist's dialogs: a picture with a line about it, beside the rows to buy.</summary>
public static class UpgradeLayout
{
    private const float RowsWidth = 1120;

    public static CastleView Castle() => Create<CastleView>(
        "Castle", "castle_small",
        Row("HealthCell", "Health", "stat_health"),
        Row("RecoveryCell", "Recovery", "stat_recharge"),
        Ui.UpgradeTextCell("InstantRecoveryCell", "InstantRepair", "InstantRepairDesc").Configure(row =>
        {
            row.button.Destroy();
            row.Add(Ui.Button("Button", "WatchVideo", Tone.Purple).Sized(320, 144).At(Anchor.Right, -26, 2));
        }));

    public static CannonView Cannon() => Create<CannonView>(
        "Cannon", "cannon_small",
        Row("PowerCell", "Power", "stat_attack"),
        Row("RangeCell", "Range", "stat_range"),
        Row("ChargeCell", "Charge", "stat_interval"));

    public static AlchemistView Alchemist() => Create<AlchemistView>(
        "Alchemist", "alchemist_avatar",
        Row("EfficiencyCell", "Efficiency", "stat_cost"),
        Row("CapacityCell", "Capacity", "stat_capacity"));

    private static T Create<T>(string key, string picture, params Widget[] rows)
        where T : UpgradeView, new()
    {
        const float RowPitch = 210;
        foreach (var (index, row) in rows.Index())
        {
            row.Sized(RowsWidth, 190).At(Anchor.Right, 0, RowPitch * (((rows.Length - 1) / 2f) - index));
        }

        var height = rows.Length > 2 ? 610 : 520;
        return Ui.Dialog<T>(key, 1640, height,
        [
            Ui.Well().Sized(490, height).At(Anchor.Left).With(
                Ui.Glow(Color.White, 440).At(0, 70),
                Ui.Icon("Picture", picture, height - 220).At(Anchor.Top, 0, -24),
                Ui.Caption(key + "Blurb").FontSized(36).Band(Anchor.Bottom, 170, 18, 28)),
            .. rows,
        ]).WithRibbon(Tone.Blue);
    }

    private static UpgradeCell Row(string name, string key, string icon) => Ui.UpgradeCell(name, key, icon).With(
        Ui.Text("LevelText", TextStyle.Note).Aligned(Anchor.Right).Sized(200, 56).At(Anchor.TopRight, -380, -16));
}
