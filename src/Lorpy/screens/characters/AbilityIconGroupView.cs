namespace Lorpy.Screens;

/// <summary>A row of ability icons.</summary>
public sealed class AbilityIconGroupView : BaseView
{
    public List<AbilityIconCell> skillIconCells => field ??= FindAll<AbilityIconCell>(includeInactive: true);

    public void UpdateView(List<EntityAbility> abilities)
    {
        foreach (var (index, cell) in skillIconCells.Index())
        {
            cell.SetAbility(abilities.ElementAtOrDefault(index));
        }
    }
}
