namespace Lorpy.Screens;

/// <summary>An area's list: a trail that winds to and fro across the area's scenery.</summary>
internal static class StagesLayout
{
    private const int MaxRows = 4;
    private const int MinColumns = 6;
    private const float TrailWidth = 2140;
    private const float RowHeight = 262;
    private const float FootprintGap = 40;
    private const float StoneReach = 96;
    private const int FirstGiftId = 100;

    public static StagesView Create(ChapterArea area)
    {
        var row = area.config;
        var stages = area.GetAllStages();
        var hasGift = row.chapterId == StageSceneController.DungeonChapterId;
        List<StageCell> cells = [.. Enumerable.Range(1, stages.Length).Select(Stone)];
        if (hasGift)
        {
            cells.Add(Gift(FirstGiftId + row.id - 1));
        }

        var scenery = new SceneryImage { Name = "Scenery", CenterY = 0.5f, WorldHeight = 16 };
        scenery.Show(stages[0].config.scene);
        return Ui.View<StagesView>(
                scenery.Stretch(),
                Ui.Ribbon("Title", row.name, Tone.Green).Sized(860, 140).At(Anchor.Top, 0, -14),
                Trail(cells).At(0, -24))
            .Configure(view => (view.chapterId, view.areaId) = (row.chapterId, row.id));
    }

    private static Widget Trail(List<StageCell> cells)
    {
        var columns = Math.Max(MinColumns, (cells.Count + MaxRows - 1) / MaxRows);
        var rows = (cells.Count + columns - 1) / columns;
        var columnWidth = TrailWidth / columns;
        foreach (var (index, cell) in cells.Index())
        {
            var (row, step) = Math.DivRem(index, columns);
            var column = row % 2 == 0 ? step : columns - 1 - step;
            cell.At((column - (columns - 1) / 2f) * columnWidth, ((rows - 1) / 2f - row) * RowHeight);
            cell.Find<Widget>("Sign").Width = columnWidth - 14;
        }

        var footprints = cells.Zip(cells.Skip(1), (from, to) => Footprints(from.Position, to.Position)).SelectMany(prints => prints);
        return Ui.Group("Trail", [.. footprints, .. cells]);
    }

    /// <summary>Dots from one stone to the next. Between two rows they swing out round the sign.</summary>
    private static IEnumerable<Node> Footprints(Vector2 from, Vector2 to)
    {
        if (from.Y != to.Y)
        {
            var swing = new Vector2(MathF.Sign(from.X) * StoneReach * 1.2f, 0);
            return [Footprint(from + swing - new Vector2(0, 30)), Footprint(to + swing + new Vector2(0, 30))];
        }

        var count = (int)((MathF.Abs(to.X - from.X) - 2 * StoneReach) / FootprintGap) + 1;
        return Ui.Repeat(count, i => Footprint((from + to) / 2 + new Vector2((i - (count - 1) / 2f) * FootprintGap, 0)));
    }

    private static Image Footprint(Vector2 at) => Ui.Picture("Footprint", "stage_footprint").At(at.X, at.Y);

    private static StageCell Stone(int number) => new StageCell { Name = $"Stage{number}", Sprite = Ui.Sprite("stage_stone") }.Sized(168, 160).With(
        Sign(Ui.Text("NameText", TextStyle.LightSmall)),
        Ui.Text("Number", TextStyle.Heading).FontSized(64).Configure(label => label.Text = $"{number}").Sized(120, 80).At(0, 14),
        Ui.Text("ScoreText", TextStyle.LightSmall).Sized(160, 46).At(0, -46),
        Ui.Picture("Locked", "stage_stone_locked").With(Ui.Icon("Lock", "icon_lock", 76).At(0, 12)),
        Ui.Icon("Boss", "ui_round_red", 96).At(78, 46).With(Ui.Icon("Avatar", null, 68).At(0, 5)),
        StageSceneLayout.NextMark().At(-84, 56).Configure(mark => mark.Rotation = 45));

    private static StageCell Gift(int giftId) =>
        new StageCell { Name = "Gift", asGiftButton = true, giftId = giftId }.Sized(168, 160).With(
            Ui.Rays(Theme.Gold, 340),
            Sign(Ui.Caption("DungeonGift", TextStyle.LightSmall)),
            Ui.Icon("Icon", "item_chest_premium", 170).Bobbing(10, 0.8f));

    private static Image Sign(Label name) => Ui.Pill("Sign").Sized(300, 88).At(Anchor.Bottom, 0, -86).Blocking().With(
        name.FontSized(34).Configure(label => label.LineSpacing = 1.05f).Stretch(new Edges(14, 4)));
}
