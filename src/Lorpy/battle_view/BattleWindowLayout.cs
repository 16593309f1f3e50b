namespace Lorpy.BattleView;

/// <summary>The views of the battle window, lowest first: a dialog comes after every view that opens it.</summary>
internal static class BattleWindowLayout
{
    public static BattleWindowController Create() => Ui.Window<BattleWindowController>(UiLayer.OtherWindows, [
        // Before the battle

        // In the battle
        new BattleView { Active = false },
        new BattleRoomView { Active = false },
    ]);
}
