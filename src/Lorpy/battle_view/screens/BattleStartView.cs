namespace Lorpy.BattleView;

public sealed class BattleStartView : BaseView
{
    public void PlayDisappearAnimation() { }
}
