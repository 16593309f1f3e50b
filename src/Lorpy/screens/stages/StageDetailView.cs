/*
 * Shows a stage's scenery, fort, badge and enemies, and starts the battle with the boosts that are
 * ticked. OnCreate binds the buttons, and UpdateView must have supplied a stage before Battle can
 * run. A boost cell answers in two ways: a tap ticks it, while holding it shows its description
 * for as long as it is held.
 */
namespace Lorpy.Screens;

/// <summary>The last stop before a battle: who waits in the stage, and which boosts to take along.</summary>
public sealed class StageDetailView : BaseModalView
{
    private const float HoldSeconds = 0.4f;

    public Stage? stage { get; private set; }

    private List<ToggleItemCell> itemCells => field ??= [.. FindAll<ToggleItemCell>(includeInactive: true)];

    private List<EnemyBookCell> enemyCells => field ??= [.. FindAll<EnemyBookCell>(includeInactive: true)];

    private PopUpView descriptionView => field ??= Content<PopUpView>("PopUpView");

    public void UpdateView(Stage shown, Item[] items)
    {
        stage = shown;
        titleText.Text = shown.config.displayName.Localization();
        Content<SceneryImage>("Preview/Scenery").Show(shown.config.scene);
        Content<Image>("Preview/Fort").Sprite = Ui.Sprite(shown.config.baseName);
        ShowBadge(shown);
        ShowEnemies(shown.config.GetAllStageEnemies());
        foreach (var (index, cell) in itemCells.Index())
        {
            // Cells beyond the end of the array get null: with three items, the fourth and fifth
            // cells are set to nothing.
            cell.SetItem(items.ElementAtOrDefault(index));
        }
    }

    public void Battle()
    {
        // Takes only ticked boosts of which at least one is left. The pattern also fails on a null
        // item, so the Select never meets one.
        List<Item> boosts = [.. itemCells.Where(cell => cell is { toggle.IsOn: true, item.count: > 0 }).Select(cell => cell.item!)];
        Game.Instance.battleSys.StartBattle(stage!, BattleMode.Unset, boosts);
    }

    public void OnClickCell(EnemyBookCell cell)
    {
        Game.Instance.PlaySound(Constants.SoundClick);
        Game.Instance.battleSys.ShowEnemyInfoView(cell.enemy!, cell.enemyLevel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<GameButton>("BattleButton").Clicked += Battle;
        enemyCells.ForEach(Bind);
        foreach (var cell in itemCells)
        {
            cell.presser.delay = HoldSeconds;
            cell.presser.onPressed = isHeld => Describe(cell, isHeld);
        }
    }

    /// <summary>
    /// The handler captures the cell and not its enemy, so a click shows whichever enemy was set
    /// last.
    /// </summary>
    private void Bind(EnemyBookCell cell) => cell.button.Clicked += () => OnClickCell(cell);

    private void Describe(ToggleItemCell cell, bool isHeld)
    {
        if (isHeld)
        {
            // Keeps the press that opened the description from also flipping the toggle.
            cell.toggle.SkipClick();
            descriptionView.Show(cell.item!.config.description.Localization());
        }
        else
        {
            descriptionView.Hide();
        }
    }

    private void ShowBadge(Stage shown)
    {
        // The badge appears only when the stage has one that can no longer drop, which fits its
        // caption BadgeCollected. Otherwise badge is null and the icon is hidden.
        var badge = shown.HasBadge() && !shown.CanDropBadge() ? ConfigManager.Instance.GetBadge(shown.config.dropBadge) : null;
        var icon = Content<Image>("Badge");
        icon.Active = badge is not null;
        icon.Sprite = Ui.Sprite(badge?.iconPath);
    }

    private void ShowEnemies(List<StageEnemyRow> enemies)
    {
        // Bind goes along so that Fill can give cells the same click handler as those bound in
        // OnCreate.
        enemyCells.Fill(enemies, (cell, enemy) => cell.SetEnemy(ConfigManager.Instance.GetEnemy(enemy.enemyId), enemy.enemyLevel), Bind);
    }
}
