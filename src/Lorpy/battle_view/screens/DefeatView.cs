namespace Lorpy.BattleView;

/// <summary>The end of a lost battle: the screen darkens, the bad news drops in, and the battle service offers a way on.</summary>
public sealed class DefeatView : BaseView
{
    private const float OutOfSight = 1000;
    private const float DimmingSeconds = 0.55f;
    private const float DropSeconds = 2.05f;

    private GameButton LeaveButton => Find<GameButton>("LeaveButton");

    public override void PlayAppearAnimation()
    {
        var (dimmer, text) = (Find("Dimmer"), Find("DefeatText"));
        (LeaveButton.Active, dimmer.Alpha, text.Y) = (false, 0, OutOfSight);
        Tween.Sequence(this)
            .Append(dimmer.TweenAlpha(1, DimmingSeconds))
            .Append(text.TweenY(0, DropSeconds).SetEase(Ease.OutExpo))
            .OnComplete(ShowAlert);
    }

    public void ShowAlert()
    {
        LeaveButton.Active = BattleData.battleMode is BattleMode.PvP or BattleMode.Multiplayer;
        Game.Instance.battleSys.ContinueDefeatedBattle();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LeaveButton.Clicked += () => Game.Instance.battleSys.LeaveBattle(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.KillAll(this);
    }
}
