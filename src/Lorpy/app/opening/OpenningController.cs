/*
 * Plays a script in which each line is a tag, a colon and a text. OnStart loads it, Begin keeps
 * the usable lines and shows the first, and each accepted tap makes OnTap show the next. Taps are
 * shut off while a line animates and come back when its tween completes. The tag chooses between
 * narration, dialogue and the end, where control passes to Game.EnterGame; the tag of the line
 * before decides whether the village must first be revealed.
 */
namespace Lorpy.App;

/// <summary>The prologue: narration in the dark, then the village at night and its talk, a line for each tap.</summary>
public sealed class OpenningController : Canvas
{
    private const string Narration = "prologue";
    private const string Dialogue = "dialogue";
    private const string SceneEnd = "scene";
    private const float NarrationSeconds = 1;
    private const float RevealSeconds = 2.5f;
    private const float BounceScale = 1.08f;
    private const float BounceOutSeconds = 0.1f;
    private const float BounceBackSeconds = 0.08f;

    private Widget background = null!;
    private Label prologueText = null!;
    private Widget dialogueBox = null!;
    private Label dialogueText = null!;
    private Node _tapHint = null!;
    private string[] _lines = [];
    /// <summary>
    /// Index of the next line to show. It moves on before the line is parsed, so a malformed line
    /// is passed over and not met again.
    /// </summary>
    private int _idx;
    private string _lastTag = "";
    private bool _tapEnabled;

    /// <summary>How many lines of the story have been shown.</summary>
    internal int NextLine => _idx;

    /// <summary>
    /// Also true until Begin has filled the lines, since 0 &gt;= 0.
    /// </summary>
    public bool IsStroyEnded() => _idx >= _lines.Length;

    protected override void OnCreate()
    {
        background = Find<Widget>("Background");
        prologueText = Find<Label>("PrologueText");
        dialogueBox = Find<Widget>("DialogueBox");
        dialogueText = Find<Label>("DialogueBox/Text");
        _tapHint = Find("TapHint");
    }

    protected override void OnStart() => ConfigManager.Instance.LoadString("Prologue", LxLocalizable.Label(), Begin);

    protected override void OnEnable() => Input.FingerTap += OnTap;

    protected override void OnDisable() => Input.FingerTap -= OnTap;

    /// <summary>
    /// Splits at every colon, and OnTap accepts exactly two parts, so a text must not contain a
    /// colon itself.
    /// </summary>
    private static string[] GetParsedString(string line) => line.Split(':', StringSplitOptions.TrimEntries);

    /// <summary>A text may begin with "[name]": the picture that goes with it, or the one who says it.</summary>
    private static (string Cue, string Words) SplitCue(string text) =>
        text.Split(']', 2, StringSplitOptions.TrimEntries) is [['[', .. var cue], var words] ? (cue, words) : ("", text);

    private void Begin(string? text)
    {
        // Without a script there is nothing to tap through, so the game is entered directly.
        if (text == null)
        {
            Game.Instance.EnterGame();
            return;
        }

        _lines = [.. text.Split(['\r', '\n'], StringSplitOptions.TrimEntries).Where(line => line.Contains(':'))];
        // Taps must be on before the call below, which would otherwise return at once. The null
        // finger stands for no real tap: it shows the first line even while an alert is open.
        EnableTap(true);
        OnTap(null);
    }

    /// <summary>
    /// The hint is visible exactly while taps are accepted.
    /// </summary>
    private void EnableTap(bool enabled) => _tapHint.Active = _tapEnabled = enabled;

    private void OnTap(Finger? finger)
    {
        // A tap on an alert over the story, or on the connecting overlay, is not meant for the story.
        if (!_tapEnabled || IsStroyEnded() || (finger is not null && Game.Instance.HasModalViewPresented()))
        {
            return;
        }

        var line = _lines[_idx++];
        if (GetParsedString(line) is not [var tag, var text])
        {
            Log.Error($"Error Str for Opening Stroy {line}");
            return;
        }

        if (tag == SceneEnd)
        {
            // No tween follows to turn taps on again, so the game is entered once and lines after
            // this one are not shown.
            EnableTap(false);
            Game.Instance.EnterGame();
        }
        else if (tag is Narration or Dialogue)
        {
            EnableTap(false);
            // "[moon] Long ago" gives the cue "moon" and the words "Long ago"; without a bracketed
            // start the cue is empty and the text stays whole.
            var (cue, words) = SplitCue(text);
            var animation = tag == Narration ? Narrate(cue, words) : _lastTag == Narration ? RevealVillage(cue, words) : Say(cue, words);
            animation.OnComplete(() => EnableTap(true));
        }

        // Set last, because the choice of animation above still needs the tag of the previous
        // line.
        _lastTag = tag;
    }

    private Tween Narrate(string picture, string text)
    {
        ShowPicture(picture);
        prologueText.Text = text;
        prologueText.Alpha = 0;
        return prologueText.TweenAlpha(1, NarrationSeconds);
    }

    private Sequence RevealVillage(string speaker, string text)
    {
        // No picture has a null name, so all of them fade out.
        ShowPicture(null);
        // The text fades alongside the background and is gone after 1 second; the dialogue box
        // appears once the background is done, at 2.5 seconds.
        return Tween.Sequence(this)
            .Append(background.TweenAlpha(1, RevealSeconds))
            .Join(prologueText.TweenAlpha(0, NarrationSeconds))
            .AppendCallback(() => ShowDialogue(speaker, text));
    }

    private Sequence Say(string speaker, string text)
    {
        // The new words are in place before the box bounces, and taps return after 0.18 seconds.
        ShowDialogue(speaker, text);
        return Tween.Sequence(this)
            .Append(dialogueBox.TweenScale(BounceScale, BounceOutSeconds))
            .Append(dialogueBox.TweenScale(1, BounceBackSeconds));
    }

    private void ShowPicture(string? name)
    {
        // All pictures fade at once, so the old one gives way as the new one appears. These tweens
        // last as long as the narration's, whose tween is the one that brings taps back.
        foreach (var picture in Find("Pictures").Children)
        {
            picture.TweenAlpha(picture.Name == name ? 1 : 0, NarrationSeconds);
        }
    }

    /// <summary>The speaker is the name of a figure on the stage, and also the key of what they are called.</summary>
    private void ShowDialogue(string speaker, string text)
    {
        dialogueText.Text = text;
        dialogueBox.Active = true;
        var figure = background.FindOrNull<SkeletonNode>($"Backdrop/Cast/{speaker}");
        var (plate, tail) = (dialogueBox.Find<Widget>("Speaker"), dialogueBox.Find("Tail"));
        // A line whose speaker has no figure on the stage is shown without name plate or tail.
        plate.Active = tail.Active = figure != null;
        if (figure != null)
        {
            // The furthest the plate's centre may move before its edge passes the box's. With a
            // box of 600 and a plate of 200 that is 200: for a figure at 260 the tail stays at 260
            // and the plate stops at 200. The plate must not be wider than the box, as Clamp
            // throws when its minimum exceeds its maximum.
            var reach = (dialogueBox.Width - plate.Width) / 2;
            tail.X = dialogueBox.ToLocal(figure.WorldPosition).X;
            plate.X = Math.Clamp(tail.X, -reach, reach);
            plate.Find<Label>("Text").Text = speaker.Localization();
            figure.Play("Happy", onComplete: () => figure.Play("Idle", loop: true));
        }
    }
}
