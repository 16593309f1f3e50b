namespace Lorpy.BattleView;

public sealed class BattleRoomView : BaseView
{

}
