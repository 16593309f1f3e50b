namespace Lorpy.App;

/// <summary>The toasts: each pops up in the middle of the screen, pushes older ones up and drifts away.</summary>
public sealed class UITextLogController : Canvas
{
    private const int MaxMessages = 6;
    private const float LineHeight = 60;
    private const float ExitMargin = 90;

    private readonly Stack<Widget> texts = [];
    private readonly List<Widget> activeTexts = [];

    public void Log(string str)
    {
        if (activeTexts.Count >= MaxMessages)
        {
            return;
        }

        Active = true;

        // A toast is a line that is pushed up, holding a label that drifts: the two motions add up instead of fighting.
        foreach (var (index, older) in activeTexts.Index())
        {
            Tween.KillAll(older);
            older.TweenY((activeTexts.Count - index) * LineHeight, 0.5f).SetUnscaled();
        }

        var line = texts.TryPop(out var free) ? free : Add(NewLine());
        activeTexts.Add(line);
        line.At(0, 0).Active = true;
        PlayAnimation(line, line.Find<Label>("Text").At(0, 0).Configure(label => label.Text = str));
    }

    private static Widget NewLine() =>
        Ui.Box("Toast", 0, 0).With(Ui.Text("Text", TextStyle.Light).FontSized(52).Sized(1750, 130));

    private void PlayAnimation(Widget line, Label label) => Tween.Sequence(label)
        .Append(label.TweenScale(1.2f, 0.3f))
        .Append(label.TweenScale(1, 0.2f))
        .AppendInterval(0.5f)
        .Append(label.TweenY((Height / 2) + ExitMargin, 4))
        .SetUnscaled()
        .OnComplete(() => Recycle(line));

    private void Recycle(Widget line)
    {
        Tween.KillAll(line);
        activeTexts.Remove(line);
        texts.Push(line.Inactive());
        Active = activeTexts.Count > 0;
    }
}
