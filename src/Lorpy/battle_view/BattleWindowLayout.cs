namespace Lorpy.BattleView;

/// <summary>The battle window. Closing a view closes those after it, so the curtain, which opens over the HUD, comes last.</summary>
public static class BattleWindowLayout
{
    public static BattleWindowController Create() => Ui.Window<BattleWindowController>(
        UiLayer.OtherWindows,
        BattleLayout.Create(),
        BattleRoomLayout.Create(),
        BattleScreensLayout.UsingItem(),
        BattleScreensLayout.Defeat(),
        BattleScreensLayout.Victory(),
        StageDetailLayout.Create(),
        StageDetailLayout.CreateSeasonal(),
        EnemyInfoLayout.Create(),
        BattleScreensLayout.Pause(),
        BattleTutorialLayout.Create(),
        BattleScreensLayout.Curtain());
}
