namespace Lorpy.BattleView;

public sealed class BattlePauseView : BaseView
{

}
