namespace Lorpy.BattleView;

public sealed class VictoryView : BaseView
{
    public void SetModel(int score, List<DropGameReward> rewards, bool showAds, bool canReplay) { }
}
