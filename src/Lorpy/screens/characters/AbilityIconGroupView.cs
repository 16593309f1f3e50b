/*
 * Pairs abilities with the icon cells in order; abilities beyond the last cell are not shown.
 */
namespace Lorpy.Screens;

/// <summary>A row of ability icons.</summary>
public sealed class AbilityIconGroupView : BaseView
{
    public List<AbilityIconCell> skillIconCells => field ??= FindAll<AbilityIconCell>(includeInactive: true);

    public void UpdateView(List<EntityAbility> abilities)
    {
        ShowIcons(abilities.Count);
        foreach (var (cell, ability) in skillIconCells.Zip(abilities))
        {
            cell.SetAbility(ability);
        }
    }

    /// <summary>
    /// The cap keeps the count within the built cells: 9 abilities on 7 cells give 7.
    /// </summary>
    public void ShowIcons(int count) => skillIconCells.Resize(Math.Min(count, skillIconCells.Count));
}
