/*
 * Opens the modal dialogs for a unit, today's featured unit, an enemy and the enemy book, handing
 * each its data at once. If no owned unit is today's featured one, no dialog opens.
 */
namespace Lorpy.Meta;

// The dialogs about single units and enemies.
public sealed partial class UnitSystem
{
    public void ShowUnitInfoView(Unit unit) => controller.ShowView<UnitInfoView>(isModal: true).UpdateView(unit, readOnly: false);

    public void ShowDayOfLorpyInfoView()
    {
        if (GetAllUnits().Find(IsDayOfLorpy) is { } unit)
        {
            ShowUnitInfoView(unit);
        }
    }

    public void ShowEnemyPageView(EnemyRow enemy) => controller.ShowView<EnemyInfoView>(isModal: true).UpdateView(enemy, 1);

    public void ShowEnemyBookView() => controller.ShowView<EnemyBookView>(isModal: true).UpdateView(GameData.enemyBook.GetAllPages());
}
