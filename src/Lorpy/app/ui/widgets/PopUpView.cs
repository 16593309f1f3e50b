/*
 * Fades by tweening its own alpha, and stays active until a fade-out has ended.
 */
namespace Lorpy.App;

/// <summary>A hint with a text and an icon that fades in and out.</summary>
public class PopUpView : Image
{
    private const float FadeSeconds = 0.2f;

    public Label text => field ??= Find<Label>("Text");

    public Image iconImage => field ??= Find<Image>("IconImage");

    public bool isShowing { get; private set; }

    public void Show(string str, Sprite? icon = null)
    {
        // Stops a running fade-out too, whose completion would otherwise deactivate the hint just
        // shown.
        Tween.KillAll(this);
        Active = isShowing = true;
        text.Text = str;
        iconImage.Sprite = icon;
        iconImage.Active = icon != null;
        Alpha = 0;
        this.TweenAlpha(1, FadeSeconds);
    }

    public void Hide()
    {
        Tween.KillAll(this);
        // False from the start of the fade, while the hint can still be seen.
        isShowing = false;
        this.TweenAlpha(0, FadeSeconds).OnComplete(() => Active = false);
    }
}
