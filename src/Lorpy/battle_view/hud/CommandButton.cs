namespace Lorpy.BattleView;

/// <summary>A round HUD button that lights up while its command is ready.</summary>
public abstract class CommandButton : Button
{
    private const float PulseScale = 1.02f;
    private const float PulseSeconds = 0.2f;

    private Image? _coolDownImage;

    protected virtual bool Pulses => true;

    protected override void OnCreate()
    {
        _coolDownImage = FindOrNull<Image>("CoolDownImage");
        Interactable = false;
    }

    /// <param name="charge">How far the command has recovered; 1 or more when it has.</param>
    protected void ShowState(bool ready, float charge = 1)
    {
        _coolDownImage?.FillAmount = ready ? 0 : 1 - charge;
        if (ready == Interactable)
        {
            return;
        }

        Interactable = ready;
        Find("Glow").Active = ready;
        Tween.KillAll(this);
        Scale = Vector2.One;
        if (ready && Pulses)
        {
            this.TweenScale(PulseScale, PulseSeconds).SetLoops(Tween.Forever, LoopType.Yoyo);
        }
    }
}
