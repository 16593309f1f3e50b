namespace Lorpy.App;

/// <summary>Blocks the screen during a server call. It blocks at once but fades in late, so a quick answer causes no flicker.</summary>
public sealed class ConnectingView : BaseView
{
    private const float GraceSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    private float _seconds;

    protected override void OnEnable()
    {
        base.OnEnable();
        Alpha = _seconds = 0;
    }

    protected override void OnUpdate()
    {
        _seconds += Time.UnscaledDeltaTime;
        Alpha = Math.Clamp((_seconds - GraceSeconds) / FadeSeconds, 0, 1);
    }
}
