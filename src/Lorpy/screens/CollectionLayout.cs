namespace Lorpy.Screens;

/// <summary>The main window's dialogs about what the player owns, each placed above those that open it.</summary>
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
}
