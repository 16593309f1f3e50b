namespace Lorpy.App;

/// <summary>A view in the dialog frame of <see cref="Ui.Dialog"/>: a title, a close button and perhaps an info button.</summary>
public class BaseModalView : BaseView
{
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.2f;

    public Widget backgroundView => field ??= Find<Widget>("Background");

    public Label titleText => field ??= Find<Label>("Background/TitleBackground/Text");

    public Button closeButton => field ??= Find<Button>("Background/TitleBackground/CloseButton");

    public Button? infoButton => FindOrNull<Button>("Background/TitleBackground/InfoButton");

    private Widget? titleBar => field ??= FindOrNull<Widget>("Background/TitleBackground");

    public virtual void CloseView()
    {
        if (rootController is { } window)
        {
            Game.Instance.PlaySound(Constants.SoundClick);
            window.CloseView(this);
        }
    }

    public virtual void OnClickInfoButton()
    {
    }

    public override void PlayAppearAnimation()
    {
        // Unscaled, because dialogs also open over a paused battle.
        Tween.KillAll(backgroundView);
        backgroundView.Scaled(1).TweenScale(PopScale, PopSeconds).SetLoops(2, LoopType.Yoyo).SetUnscaled();
    }

    /// <summary>Hides the title bar while that of a dialog above lies across it, where it would read as a second title.</summary>
    internal void MakeWayFor(ReadOnlySpan<BaseModalView> above)
    {
        var isCrossed = false;
        foreach (var dialog in above)
        {
            isCrossed |= titleBar is not null && dialog.titleBar?.ScreenRect.Overlaps(titleBar.ScreenRect) == true;
        }

        titleBar?.Alpha = isCrossed ? 0 : 1;
    }

    /// <summary>A part of the dialog, by its path under "Background/Content".</summary>
    protected T Content<T>(string path)
        where T : class => Find<T>($"Background/Content/{path}");

    protected override void OnCreate()
    {
        closeButton.Clicked += CloseView;
        infoButton?.Clicked += OnClickInfoButton;
    }
}
