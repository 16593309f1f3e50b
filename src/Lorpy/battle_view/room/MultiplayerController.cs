namespace Lorpy.BattleView;

public sealed class MultiplayerController : BaseViewController
{

}
