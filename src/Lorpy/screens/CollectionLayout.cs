namespace Lorpy.Screens;

/// <summary>The main window's dialogs about what the player owns, each above those that open it, and their shared parts.</summary>
public static class CollectionLayout
{
    public static IEnumerable<Node> Views() =>
    [
        UnitsLayout.Create(),
        UnitInfoLayout.Create(),
        EnemyBookLayout.Create(),
        EnemyInfoLayout.Create(),
        BagLayout.Create(),
        ItemDetailLayout.Create(),
        ItemSaleLayout.Create(),
        LevelUpLayout.Create(),
        BadgeLayout.Create(),
        CastleSkinLayout.Create(),
        DuckyLayout.Create(),
        DuckyHatchingLayout.Create(),
        UpgradeLayout.Castle(),
        UpgradeLayout.Cannon(),
        UpgradeLayout.Alchemist(),
        WorkerLayout.Idle(),
        WorkerLayout.Working(),
        RecruitmentLayout.Create(),
        LevelUpAnimationLayout.Create(),
        LevelUpAnimationLayout.Details(),
    ];

    /// <summary>A framed view of the meadow to stand a picture in, at least 340 × 380.</summary>
    public static Image Meadow() => Ui.Surface("Meadow", "meadow_window");

    /// <summary>An item cell that only shows its item, and so does not answer the pointer.</summary>
    public static ItemCell Showcase(string name, float width, float height) =>
        Ui.ItemCell(name, width, height).Configure(cell => cell.Interactable = false);

    /// <summary>The button at the foot of a report; its view binds it to closing.</summary>
    public static TextButton OkButton() => Ui.TextButton("OkButton", "OK").At(Anchor.Bottom);
}
