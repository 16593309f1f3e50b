/*
 * Turns today's index into a state for each reward cell and passes the cells' clicks on to
 * mainSys.
 */
namespace Lorpy.Screens;

/// <summary>A new player's seven gifts.</summary>
public sealed class NewUserBonusView : BaseModalView
{
    private List<RewardCell> cells = [];

    /// <summary>
    /// Days count from zero: with indexOfToday 2 and nothing claimed today, days 0 and 1 show as
    /// claimed, 2 as ready and later ones as waiting.
    /// </summary>
    public void UpdateView(List<GameReward> config, int indexOfToday, bool claimedToday) => RewardCell.ShowRow(
        cells, config, day => RewardCell.StateOf(day < indexOfToday || (day == indexOfToday && claimedToday), day == indexOfToday));

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = Content<Node>("Cells").FindAll<RewardCell>();
        cells.ForEach(cell => cell.Clicked += Game.Instance.mainSys.ClaimNewUserBonus);
    }
}
