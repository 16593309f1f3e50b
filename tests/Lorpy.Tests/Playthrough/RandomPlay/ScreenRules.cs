namespace Lorpy.Tests;

/// <summary>What must hold between the scene, the clock and the views whenever no scene is loading.</summary>
public sealed class ScreenRules
{
    private List<BaseView> _before = [];

    /// <summary>For how many checks in a row the same views have been showing.</summary>
    public int Unchanged { get; private set; }

    /// <summary>The views of every window that are showing, the lowest first. Cells, which are views too, are left out.</summary>
    public static List<BaseView> Showing() => [.. AllViews().Where(view => view.isShowing)];

    public static IEnumerable<BaseView> AllViews() => Runtime.Root.FindAll<BaseWindowController>(includeInactive: true)
        .OrderBy(window => window.SortingOrder)
        .SelectMany(window => window.Children.OfType<BaseView>());

    public string? Fault()
    {
        var (before, views) = (_before, _before = Showing().FindAll(view => view is not NotificationView));
        Unchanged = before.SequenceEqual(views) ? Unchanged + 1 : 0;
        if (Game.Instance.IsLoadingScene)
        {
            return null;
        }

        var scene = Scenes.Active.Name;
        if (views.Find(view => !Belongs(view, scene)) is { } stray)
        {
            return $"{stray.Name} is showing in {scene}.";
        }

        if (views is [BattleView.BattleView] && Time.TimeScale == 0 && Unchanged > 0)
        {
            return "The battle stands still for no reason.";
        }

        if (views.Exists(view => view is BattlePauseView or BattleTutorialView) && Time.TimeScale > 0)
        {
            return "The battle runs on behind the pause.";
        }

        // Only the pause is meant to open under something: the curtain, as it parts.
        var buried = views.SkipLast(1).LastOrDefault(view => !before.Contains(view) && view is BaseModalView and not BattlePauseView);
        return buried is not null && before.Contains(views[^1]) && views[^1].Parent is not AlertWindowController
            && before.Count < views.Count
            ? $"{buried.Name} opened under {views[^1].Name}."
            : null;
    }

    private static bool Belongs(BaseView view, string scene) => view switch
    {
        RefusedSaveView => false,
        MainScreenView => scene == Constants.MainScene,
        BattleView.BattleView or BattlePauseView or VictoryView or DefeatView => scene == Constants.BattleScene,
        _ => true,
    };
}
