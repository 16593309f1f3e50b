namespace Lorpy.BattleView;

public sealed class DefeatView : BaseView
{

}
