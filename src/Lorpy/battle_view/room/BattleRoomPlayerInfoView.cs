/*
 * SetPlayer fills the cells by index; a null player, or an index past the team's end, passes null
 * to SetUnit, which replaces what the last player left.
 */
namespace Lorpy.BattleView;

/// <summary>One player's name, rank and team in the waiting room.</summary>
public sealed class BattleRoomPlayerInfoView : BaseView
{
    public void SetPlayer(BattlePlayer? player)
    {
        Find<Label>("NameText").Text = player?.DisplayName() ?? "";
        Find<Label>("LevelText").Text = $"Lv.{player?.userRank}";
        foreach (var (index, cell) in Find("Team").FindAll<UnitCell>(includeInactive: true).Index())
        {
            cell.EnsureCreated();
            cell.SetUnit(player?.team.ElementAtOrDefault(index));
        }
    }
}
