namespace Lorpy.BattleView;

public sealed class BattleView : BaseView
{
    public Button fireballButton { get; } = new();

    public void InitWithMode(BattleMode mode) { }

    public void UpdateView(List<UnitCard> cards, EntityCannon cannon, bool auto, bool speedUp, BattlePlayer? local, BattlePlayer? remote, string name, Football? ball) { }

    public void UpdateView(int goal, int allTries) { }

    public void OnClickAlchemistButton() { }
}
