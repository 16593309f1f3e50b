namespace Lorpy.App;

/// <summary>The toasts: each pops up in the middle of the screen, pushes older ones up and drifts away.</summary>
public sealed class UITextLogController : Canvas
{
    private const int MaxMessages = 6;
    private const float LineHeight = 68;
    private const float MaxTextWidth = 1750;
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

        // A toast is a line that is pushed up, holding a strip that drifts: the two motions add up instead of fighting.
        foreach (var (index, older) in activeTexts.Index())
        {
            Tween.KillAll(older);
            older.TweenY((activeTexts.Count - index) * LineHeight, 0.5f).SetUnscaled();
        }

        var line = GetText();
        activeTexts.Add(line);
        line.At(0, 0).Active = true;
        PlayAnimation(line, ShowText(line, str));
    }

    private static Widget NewLine() => Ui.Box("Toast", 0, 0).With(
        Ui.Patch(Theme.Outline.WithAlpha(0.88f), "Strip").With(Ui.Text("Text", TextStyle.Light).Sized(MaxTextWidth, LineHeight)));

    private Widget GetText() => texts.TryPop(out var free) ? free : Add(NewLine());

    private static Widget ShowText(Widget line, string text)
    {
        var label = line.Find<Label>("Strip/Text");
        label.Text = text;
        return line.Find<Widget>("Strip").At(0, 0).Sized(label.TextSize.X + LineHeight, LineHeight);
    }

    private void PlayAnimation(Widget line, Widget strip) => Tween.Sequence(strip)
        .Append(strip.TweenScale(1.2f, 0.3f))
        .Append(strip.TweenScale(1, 0.2f))
        .AppendInterval(0.5f)
        .Append(strip.TweenY((Height / 2) + ExitMargin, 4))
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
