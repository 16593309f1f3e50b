namespace Lorpy.BattleView;

/// <summary>The window of the battle service: the HUD and every screen on the road into and out of a battle.</summary>
public sealed class BattleWindowController : BaseWindowController
{
    protected override void OnCreate()
    {
        base.OnCreate();
        GetSubView<BattleView>().Active = false;
    }
}
