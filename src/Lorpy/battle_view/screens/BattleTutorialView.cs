namespace Lorpy.BattleView;

public sealed class BattleTutorialView : BaseView
{

}
