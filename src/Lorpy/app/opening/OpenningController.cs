namespace Lorpy.App;

/// <summary>The prologue: narration in the dark, then the village at night and its talk, a line for each tap.</summary>
public sealed class OpenningController : Canvas
{
    private const string Narration = "prologue";
    private const string Dialogue = "dialogue";
    private const string SceneEnd = "scene";

    private Widget background = null!;
    private Label prologueText = null!;
    private Widget dialogueBox = null!;
    private Label dialogueText = null!;
    private Node _tapHint = null!;
    private string[] _lines = [];
    private int _idx;
    private string _lastTag = "";
    private bool _tapEnabled;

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

    private void Begin(string? text)
    {
        if (text == null)
        {
            Game.Instance.EnterGame();
            return;
        }

        _lines = [.. text.Split(['\r', '\n'], StringSplitOptions.TrimEntries).Where(line => line.Contains(':'))];
        EnableTap(true);
        OnTap(null);
    }

    private void EnableTap(bool enabled) => _tapHint.Active = _tapEnabled = enabled;

    private void OnTap(Finger? finger)
    {
        if (!_tapEnabled || IsStroyEnded())
        {
            return;
        }

        var line = _lines[_idx++].Replace("\\n", "\n");
        if (line.Split(':', StringSplitOptions.TrimEntries) is not [var tag, var text])
        {
            Log.Error($"Error Str for Opening Stroy {line}");
            return;
        }

        if (tag == SceneEnd)
        {
            EnableTap(false);
            Game.Instance.EnterGame();
        }
        else if (tag is Narration or Dialogue)
        {
            EnableTap(false);
            var animation = tag == Narration ? Narrate(text) : _lastTag == Narration ? RevealVillage(text) : Say(text);
            animation.OnComplete(() => EnableTap(true));
        }

        _lastTag = tag;
    }

    private Tween Narrate(string text)
    {
        prologueText.Text = text;
        prologueText.Alpha = 0;
        return prologueText.TweenAlpha(1, 1);
    }

    private Sequence RevealVillage(string text) => Tween.Sequence(this)
        .Append(background.TweenAlpha(1, 2.5f))
        .Join(prologueText.TweenAlpha(0, 0.6f))
        .Join(Find("Lantern").TweenAlpha(0, 1))
        .AppendCallback(() =>
        {
            dialogueText.Text = text;
            dialogueBox.Active = true;
        });

    private Sequence Say(string text)
    {
        dialogueText.Text = text;
        return Tween.Sequence(this).Append(dialogueBox.TweenScale(1.08f, 0.1f)).Append(dialogueBox.TweenScale(1, 0.08f));
    }
}
