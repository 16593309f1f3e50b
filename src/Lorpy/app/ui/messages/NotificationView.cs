/*
 * Slides one banner in, counts unscaled time and slides it out, then hands itself to the window
 * controller. UpdateView restarts that cycle, so one view can serve many messages.
 */
namespace Lorpy.App;

/// <summary>The banner: slides in from the right edge, and out again after a while or when pressed.</summary>
public sealed class NotificationView : BaseView
{
    private const float stopTime = 2.5f;
    private const float SlideSeconds = 0.5f;
    private const float HiddenX = 900;
    private const float ShownX = 15;
    private const float BannerY = 120;

    private bool _closingView;
    private float _timer;

    public void UpdateView(string text)
    {
        Find<Label>("Text").Text = text;
        // The count includes the slide in, so the banner rests for about 2 of the 2.5 seconds.
        _timer = 0;
        _closingView = false;
        PlayAppearAnimation();
    }

    public override void PlayAppearAnimation() => this.At(HiddenX, BannerY).TweenX(ShownX, SlideSeconds).SetUnscaled();

    public void CloseView()
    {
        // OnUpdate calls this every frame once time is up; without the guard each call would
        // restart the slide.
        if (_closingView)
        {
            return;
        }

        _closingView = true;
        Tween.KillAll(this);
        this.TweenX(HiddenX, SlideSeconds).SetUnscaled().OnComplete(() => FindInParents<NotificationWindowController>()?.CloseView(this));
    }

    protected override void OnCreate() => Find<Button>("Button").Clicked += CloseView;

    protected override void OnUpdate()
    {
        _timer += Time.UnscaledDeltaTime;
        if (_timer >= stopTime)
        {
            CloseView();
        }
    }
}
