/*
 * Builds an area's view as a winding trail: one stone for each stage, then a gift cell if the area
 * belongs to a dungeon. Create makes the cells in stage order and hands them to Trail, which picks
 * a grid, places each cell, and only then joins neighbours with footprints. StagesView later pairs
 * cells with stages by position, so the order made here has to hold.
 */
namespace Lorpy.Screens;

/// <summary>An area's list: a trail that winds to and fro across the area's scenery.</summary>
internal static class StagesLayout
{
    private const int MaxRows = 4;
    private const int MinColumns = 6;
    private const float TrailWidth = 2140;
    private const float TrailHeight = 1060;
    private const float MaxRowHeight = 380;
    private const float FootprintGap = 40;
    private const float StoneReach = 96;

    public static StagesView Create(ChapterArea area)
    {
        var row = area.config;
        var stages = area.GetAllStages();
        List<StageCell> cells = [.. Enumerable.Range(1, stages.Length).Select(Stone)];
        if (Dungeon.Of(row) is { } dungeon)
        {
            // The gift goes last, so that pairing cells with stages by position leaves it without
            // a stage.
            cells.Add(Gift(dungeon.GiftId));
        }

        var scenery = new SceneryImage { Name = "Scenery", CenterY = 0.5f, WorldHeight = 16 };
        // The scenery comes from the first stage, so an area needs at least one.
        scenery.Show(stages[0].config.scene);
        return Ui.View<StagesView>(
                scenery.Stretch(),
                Ui.Ribbon("Title", row.name, Tone.Green).Sized(860, 140).At(Anchor.Top, 0, -14),
                Trail(cells).At(0, -24))
            .Configure(view => (view.chapterId, view.areaId) = (row.chapterId, row.id));
    }

    private static Widget Trail(List<StageCell> cells)
    {
        // Both divisions round up. The columns grow past six only when four rows would not do: 24
        // cells make 6 columns and 4 rows, 25 make 7 columns.
        var columns = Math.Max(MinColumns, (cells.Count + MaxRows - 1) / MaxRows);
        var rows = (cells.Count + columns - 1) / columns;
        var (columnWidth, rowHeight) = (TrailWidth / columns, MathF.Min(MaxRowHeight, TrailHeight / rows));
        foreach (var (index, cell) in cells.Index())
        {
            var (row, step) = Math.DivRem(index, columns);
            // Odd rows run backwards, so the trail turns instead of jumping back. With 6 columns,
            // index 6 gives row 1, step 0 and column 5, right below index 5.
            var column = row % 2 == 0 ? step : columns - 1 - step;
            cell.At((column - (columns - 1) / 2f) * columnWidth, ((rows - 1) / 2f - row) * rowHeight);
            cell.Find<Label>("Sign/NameText").Width = columnWidth - 56;
        }

        // This reads the positions set in the loop above, so it must come after it.
        var footprints = cells.Zip(cells.Skip(1), (from, to) => Footprints(from.Position, to.Position)).SelectMany(prints => prints);
        return Ui.Group("Trail", [.. footprints, .. cells]);
    }

    /// <summary>Dots from one stone to the next. At the end of a row they come down round the outside.</summary>
    private static IEnumerable<Node> Footprints(Vector2 from, Vector2 to)
    {
        // Neighbours at different heights share an end column. The sign of X puts the three dots
        // on the outer side, 104, 118 and 132 from the lower stone's centre.
        if (from.Y != to.Y)
        {
            return Ui.Repeat(3, i => Footprint(to + new Vector2(MathF.Sign(from.X) * (StoneReach + 8 + i * 14), 20 + i * 34)));
        }

        // Stones 356 apart leave 164 between their reaches, which gives 4 whole gaps and so 5
        // dots, centred on the midpoint.
        var count = (int)((MathF.Abs(to.X - from.X) - 2 * StoneReach) / FootprintGap) + 1;
        return Ui.Repeat(count, i => Footprint((from + to) / 2 + new Vector2((i - (count - 1) / 2f) * FootprintGap, 0)));
    }

    private static Image Footprint(Vector2 at) => Ui.Picture("Footprint", "stage_footprint").At(at.X, at.Y);

    private static StageCell Stone(int number) => new StageCell { Name = $"Stage{number}", Sprite = Ui.Sprite("stage_stone") }
        .Sized(168, 160).With(
        Sign(Ui.Text("NameText")),
        Ui.Text("Number", TextStyle.Heading).FontSized(58).Configure(label => label.Text = $"{number}").Sized(120, 72).At(0, 22),
        Ui.Text("ScoreText").FontSized(30).Sized(130, 40).At(0, -24),
        Ui.Picture("Locked", "stage_stone_locked").With(Ui.Icon("Lock", "icon_lock", 76).At(0, 12)),
        Ui.Picture("Boss", "stage_boss").At(84, 46).With(Ui.Icon("Avatar", null, 72).At(0, -6)),
        StageSceneLayout.NextMark().At(-100, 24).Configure(mark => mark.Rotation = 65));

    private static StageCell Gift(int giftId) =>
        new StageCell { Name = "Gift", asGiftButton = true, giftId = giftId }.Sized(168, 160).With(
            Ui.Rays(Theme.Gold, 340),
            Sign(Ui.Caption("DungeonGift")),
            Ui.Icon("Icon", "item_chest_premium", 170).Bobbing(10, 0.8f));

    private static StageSign Sign(Label name) => Ui.Surface<StageSign>("Sign", "stage_sign").At(Anchor.Top, 0, -140).Blocking().With(
        name.Named("NameText").FontSized(34).Configure(label => label.LineSpacing = 1.02f).Sized(240, 72).At(0, 2));
}
