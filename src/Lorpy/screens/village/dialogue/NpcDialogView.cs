/*
 * Villagers' lines are typed into a box that springs out of the speaker, with answer buttons when
 * a choice is due. ShowDialog places the box, SetText starts the typing routine, and SetButtons
 * stores the callback that the answers call. That callback also sets the mode: while it is null, a
 * tap on a finished line raises onTap, and while it is set, a tap can do no more than finish the
 * typing. Changes of mode go through SetChoice, which ends the panel's running tweens and blocks
 * the buttons first.
 */
using System.Collections;

namespace Lorpy.Screens;

/// <summary>The box in which villagers speak. A tap anywhere finishes the line being typed, or asks for the next.</summary>
public sealed class NpcDialogView : BaseView
{
    private const float SideOffset = 600;
    private const float RestingY = 60;
    private const float RaisedY = 180;
    private const float PanelHiddenY = 150;
    private const float TailMargin = 90;

    private Routine? _typewriter;
    private Action<int>? _onChoice;

    /// <summary>The player wants the next line.</summary>
    public event Action? onTap;

    public bool isAnimating => _typewriter is { IsRunning: true };

    public bool isShowingButtons => _onChoice is not null;

    public Label contentText => field ??= Find<Label>("DialogBox/Text");

    public IReadOnlyList<Button> buttons => field ??= [.. buttonParent.Children.OfType<Button>()];

    /// <summary>Seconds a character. A Chinese one says more than a letter, and gets longer.</summary>
    private static float textSpeed => LxLocalizable.language == GameLanguage.ChineseSimplified ? 0.05f : 0.02f;

    private Widget dialogBox => field ??= Find<Widget>("DialogBox");

    private Widget buttonParent => field ??= Find<Widget>("DialogBox/ButtonBG/Buttons");

    /// <summary>Pops the box out of a villager, towards the third of the screen in which they stand.</summary>
    public void ShowDialog(NPC npc)
    {
        Find<Image>("DialogBox/Avatar").Sprite = npc.avatar;
        SetTitle(npc.npcName);
        ShowDialog(ToLocal(Camera.Main.WorldToScreen(npc.WorldPosition)));
    }

    /// <summary>Pops the box out of a point of the canvas, counted from its middle.</summary>
    public void ShowDialog(Vector2 speaker)
    {
        dialogBox.Active = true;
        // A speaker in the middle third of the canvas gets a centred box, and one further out
        // moves it to their side. With a width of 1920 the limit is 320, so a speaker at -500
        // gives x = -600.
        var x = MathF.Abs(speaker.X) > Rect.Width / 6 ? MathF.CopySign(SideOffset, speaker.X) : 0;
        var tailReach = dialogBox.Width / 2 - TailMargin;
        // The tail is placed relative to the box: a speaker at -500 under a box at -600 puts it at
        // 100. The box must be at least twice TailMargin wide, as Math.Clamp throws when its lower
        // bound exceeds the upper.
        Find("DialogBox/Tail").X = Math.Clamp(speaker.X - x, -tailReach, tailReach);

        // Earlier tweens, including the rise or fall begun by SetChoice, would keep pulling the
        // box away from its new start.
        Tween.KillAll(dialogBox);
        dialogBox.Scaled(0.1f).Position = speaker;
        Tween.Sequence(dialogBox).Append(dialogBox.TweenScale(1.1f, 0.15f)).Append(dialogBox.TweenScale(1, 0.05f));
        dialogBox.TweenPosition(new Vector2(x, RestingY), 0.2f);
    }

    public void HideDialog() => dialogBox.Active = false;

    public void SetTitle(string title) => Find<Label>("DialogBox/TitleText").Text = title;

    public void SetText(string text, bool withWarning = false)
    {
        // Two routines at once would both write VisibleCharacters of the same label.
        _typewriter?.Stop();
        (contentText.Text, contentText.VisibleCharacters) = (text, 0);
        contentText.Color = withWarning ? Theme.BadInk : Theme.Ink;
        _typewriter = StartRoutine(Type());
        // While a warning is still swelling no second one starts, as its yoyo would return to the
        // enlarged scale it began from and not to 1.
        if (withWarning && contentText.Scale == Vector2.One)
        {
            contentText.TweenScale(1.05f, 0.1f).SetLoops(2, LoopType.Yoyo);
        }
    }

    /// <summary>Slides the answers out, or takes them away when there are none. A hasty tap picks none before they have landed.</summary>
    public void SetButtons(string[]? titles, Action<int>? onClickAction)
    {
        if (titles is null)
        {
            HideButtons();
            return;
        }

        // This comes before the slide is built, since the KillAll in SetChoice would end the new
        // tweens too.
        SetChoice(onClickAction, RaisedY);
        foreach (var (index, button) in buttons.Index())
        {
            // Buttons beyond the titles are hidden, and titles beyond the buttons are dropped.
            button.Active = index < titles.Length;
            button.Find<Label>("Text").Text = titles.ElementAtOrDefault(index) ?? "";
        }

        (buttonParent.Active, buttonParent.Y, buttonParent.Alpha) = (true, PanelHiddenY, 0);
        Tween.Sequence(buttonParent)
            .Append(buttonParent.TweenY(-30, 0.3f)).Join(buttonParent.TweenAlpha(1, 0.3f))
            .Append(buttonParent.TweenY(-15, 0.05f))
            .AppendCallback(() => EnableButtons(titles.Length));
    }

    /// <summary>Lets the first answers be pressed, and no others.</summary>
    public void EnableButtons(int count)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.PointerEnabled = index < count;
        }
    }

    public void CloseView()
    {
        SetChoice(null, RestingY);
        buttonParent.Active = false;
        rootController?.CloseView(this);
    }

    protected override void OnCreate()
    {
        buttonParent.Active = false;
        foreach (var (index, button) in buttons.Index())
        {
            // Each handler keeps its own index but reads _onChoice when clicked, so one binding
            // serves every later set of answers.
            button.Clicked += () =>
            {
                Game.Instance.PlaySound(Constants.SoundClick);
                _onChoice?.Invoke(index);
            };
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnDisable takes this back; a leftover handler would let a hidden view react to taps, and
        // react twice once enabled again.
        Input.FingerTap += OnFingerTap;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.FingerTap -= OnFingerTap;
    }

    private void HideButtons()
    {
        if (isShowingButtons)
        {
            // The choice is cleared before the fade ends, so a tap during the fade can already ask
            // for the next line.
            SetChoice(null, RestingY);
            buttonParent.TweenAlpha(0, 0.1f).OnComplete(() => buttonParent.Active = false);
        }
    }

    private void SetChoice(Action<int>? onChoice, float boxY)
    {
        _onChoice = onChoice;
        Tween.KillAll(buttonParent);
        EnableButtons(0);
        Find("DialogBox/NextIcon").Active = Find("DialogBox/Tail").Active = onChoice is null;
        dialogBox.TweenY(boxY, 0.3f);
    }

    private IEnumerator Type()
    {
        // Elapsed time sets the pace, not the number of frames: at 0.02 seconds a character, 0.05
        // seconds show 1 + 2 = 3 characters.
        for (var elapsed = 0f; contentText.VisibleCharacters < contentText.CharacterCount; elapsed += Time.DeltaTime)
        {
            contentText.VisibleCharacters = 1 + (int)(elapsed / textSpeed);
            yield return null;
        }
    }

    private void OnFingerTap(Finger finger)
    {
        // A tap that finishes the typing is used up by it, so the player sees the whole line
        // before asking for another.
        if (isAnimating)
        {
            _typewriter?.Stop();
            contentText.VisibleCharacters = int.MaxValue;
        }
        else if (!isShowingButtons)
        {
            Game.Instance.PlaySound(Constants.SoundClick);
            onTap?.Invoke();
        }
    }
}
