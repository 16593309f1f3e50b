/*
 * Shows a title, a text and up to as many buttons as the layout holds, and reports one answer.
 * UpdateView stores the actions; a button, a plain close and the info button all end in Answer,
 * which takes the button action, runs it and closes. Subclasses call UpdateView first and then
 * fill in their own content.
 */
namespace Lorpy.App;

/// <summary>A message with a row of buttons. It reports the index of the one pressed, or -1 when it is closed otherwise.</summary>
public class AlertView : BaseModalView
{
    private const int _closeButtonIndex = -1;
    private const float SlideFromY = -1000;
    private const float SlideToY = 60;
    private const float SlideSeconds = 0.3f;

    private static readonly string[] DecliningKeys = ["Cancel", "No", "Close"];

    private Action<int>? buttonAction;
    private Action? infoAction;

    public List<GameButton> buttons => field ??= Content<Widget>("Buttons").FindAll<GameButton>(includeInactive: true);

    public Label contentText => field ??= Content<Label>("Text");

    public void UpdateView(
        string title, string content, IReadOnlyList<string> buttonTitles, Action<int>? buttonAction, Action? infoAction = null)
    {
        titleText.Text = title;
        contentText.Text = content;
        // An empty list still gives one button, and pressing it reports 0, not -1.
        var titles = buttonTitles.Count > 0 ? buttonTitles : ["Close".Localization()];
        foreach (var (index, button) in buttons.Index())
        {
            // With three buttons and two titles the third is hidden; a fourth title would have no
            // button to show it.
            button.Active = index < titles.Count;
            if (button.Active)
            {
                button.SetText(titles[index]);
                button.SetTone(ToneOf(titles[index], titles.Count));
            }
        }

        this.buttonAction = buttonAction;
        this.infoAction = infoAction;
        infoButton?.Active = infoAction != null;
        PlayAppearAnimation();
    }

    public void OnClickButton(GameButton button) => Answer(buttons.IndexOf(button));

    public override void CloseView() => Answer(_closeButtonIndex);

    public override void OnClickInfoButton()
    {
        // The button action also runs after this one, with -1, through CloseView.
        infoAction?.Invoke();
        CloseView();
    }

    /// <summary>The entrance of the alerts that present something.</summary>
    protected void SlideIn()
    {
        // A slide still running would go on moving Y against the new one.
        Tween.KillAll(backgroundView);
        backgroundView.At(0, SlideFromY).TweenY(SlideToY, SlideSeconds).SetUnscaled();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var button in buttons)
        {
            button.Clicked += () => OnClickButton(button);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        buttonAction = null;
        infoAction = null;
    }

    private static Tone ToneOf(string title, int buttonCount)
    {
        // The first match is against localized texts, and a lone "Close" stays green because
        // nothing stands beside it to contrast with.
        var declines = buttonCount > 1 && DecliningKeys.Any(key => title == key.Localization());
        return declines ? Tone.Blue : title.StartsWith('[') ? Tone.Orange : Tone.Green;
    }

    private void Answer(int index)
    {
        // Taken first, so that a second press before the next alert replaces this one does nothing.
        var action = buttonAction;
        buttonAction = null;
        action?.Invoke(index);
        // The override would call Answer again without end, so the base version is used.
        base.CloseView();
    }
}
