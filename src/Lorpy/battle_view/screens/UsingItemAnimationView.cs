namespace Lorpy.BattleView;

public sealed class UsingItemAnimationView : BaseView
{
    public void PlayEffects(Item item, Action onComplete) => onComplete();
}
