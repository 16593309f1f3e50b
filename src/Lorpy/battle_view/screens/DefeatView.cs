namespace Lorpy.BattleView;

/// <summary>The end of a lost battle: the screen darkens, the bad news drops in, and the battle service offers a way on.</summary>
public sealed class DefeatView : BaseView
{
    private const float OutOfSight = 1000;
    private const float DimmingSeconds = 2;
    private const float DropSeconds = 0.6f;

    /// <summary>Above the alert that follows.</summary>
    private const float HeadlineY = 440;

    private GameButton LeaveButton => Find<GameButton>("LeaveButton");

    public override void PlayAppearAnimation()
    {
        var (dimmer, gloom, text) = (Find("Dimmer"), Find("Gloom"), Find("DefeatText"));
        (LeaveButton.Active, dimmer.Alpha, gloom.Alpha, text.Y) = (false, 0, 0, OutOfSight);
        Tween.Sequence(this)
            .Append(dimmer.TweenAlpha(1, DimmingSeconds).SetEase(Ease.InCubic))
            .Append(text.TweenY(HeadlineY, DropSeconds).SetEase(Ease.OutExpo))
            .Join(gloom.TweenAlpha(1, DropSeconds))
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
