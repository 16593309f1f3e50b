namespace Lorpy.Screens;

/// <summary>An open book with a page of enemies on either side, and the frame of one enemy.</summary>
public static class EnemyBookLayout
{
    private const int CellsPerSide = 6;

    public static EnemyBookView Create() => Ui.Dialog<EnemyBookView>(
        "EnemyBook", 1860, 880,
        Ui.Picture("Book", "book_pages").At(Anchor.Top, 0, 14),
        Side("LeftPage", -398),
        Side("RightPage", 398),
        Ui.EmptyNote("Empty", "EnemyBookEmpty").Sized(640, 120).At(-398, -80),
        Ui.RoundButton("PrevButton", "icon_previous").At(Anchor.Left, 0, 40),
        Ui.RoundButton("NextButton", "icon_next").At(Anchor.Right, 0, 40),
        Ui.Text("PageText", TextStyle.Heading).At(Anchor.Bottom)).WithRibbon(Tone.Purple);

    /// <summary>A square frame for an avatar, with a question mark behind it for when it is empty.</summary>
    public static T Cell<T>(string name, float size)
        where T : EnemyBookCell, new() => new T { Name = name }.Sized(size).With(
            Ui.Well("Hollow").Stretch().With(Ui.Icon("Mark", "icon_question", size / 2).Configure(mark => mark.Alpha = 0.35f)),
            Ui.Surface<Button>("Background", "ui_cell").Stretch().With(Ui.Icon("EnemyImage", null, size - 24).At(0, 2)));

    private static Grid Side(string name, float x) =>
        Ui.Grid(name, 3, new Vector2(200), 0, Ui.Repeat(CellsPerSide, NamedCell)).Sized(700, 600).At(Anchor.Top, x, -36)
            .Configure(grid => grid.Spacing = new Vector2(24, 130));

    private static EnemyBookCell NamedCell(int index) =>
        Cell<EnemyBookCell>($"Cell{index}", 200).With(Ui.Text("NameText").FontSized(34).Sized(216, 92).At(Anchor.Bottom, 0, -98));
}
