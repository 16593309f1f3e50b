/*
 * Create builds the whole widget tree for BattleRoomView, which finds its buttons, panels and
 * labels by the names given here, so a renamed widget must be renamed there too. The second
 * player's panel and the waiting text share one spot, and the view's UpdateView shows at most one
 * of them.
 */
namespace Lorpy.BattleView;

/// <summary>The waiting room: two teams side by side under the stage's name.</summary>
public static class BattleRoomLayout
{
    private const int TeamSize = 10;
    private const float CellWidth = 130;

    public static BattleRoomView Create() => Ui.Overlay<BattleRoomView>(
        Ui.Surface("Background", "ui_dialog").Sized(2000, 1020),
        Ui.Ribbon("StageBar", "BattleRoom").At(0, 490).Configure(bar => bar.Find("Text").Name = "StageText"),
        Ui.CloseButton().At(960, 480),
        Ui.Surface("RoomPlate", "ui_input").Sized(520, 100).At(-150, 330),
        Ui.Text("RoomText", TextStyle.Heading).At(-150, 330),
        Ui.Button("CopyButton", "Copy", Tone.Blue).Sized(260, 108).At(270, 328),
        Player("Player1").At(-465, -10),
        Player("Player2").At(465, -10),
        Ui.Caption("WaitingForPlayer", TextStyle.Note).FontSized(48).Named("WaitingPlayerText").Sized(800, 140).At(465, -10),
        Ui.Button("StartButton", "Start").At(0, -375));

    private static BattleRoomPlayerInfoView Player(string name) => new BattleRoomPlayerInfoView { Name = name }.Sized(900, 540).With(
        Ui.Well().Stretch(),
        Ui.Text("NameText", TextStyle.Heading).Aligned(Anchor.Left).Sized(600, 80).At(Anchor.TopLeft, 40, -20).Verbatim(),
        Ui.Text("LevelText", TextStyle.Heading).Aligned(Anchor.Right).Sized(200, 80).At(Anchor.TopRight, -40, -20),
        Team().At(0, -44));

    private static Grid Team()
    {
        var cells = Ui.Repeat(TeamSize, index => UnitsLayout.Cell($"Unit{index}")).Cast<Widget>().ToList();
        // The cells are built first because their own size sets the grid and its scale: ten cells
        // at 5 to a line, and a cell 260 wide would be scaled by 0.5 to reach 130.
        return Ui.Grid("Team", TeamSize / 2, cells[0].Size, 12, cells).Scaled(CellWidth / cells[0].Width);
    }
}
