namespace Lorpy.App;

/// <summary>
/// The toasts. Each pops up as near the middle of the screen as it can without hiding a text of what is under it, rises a little
/// and fades. A toast belongs to the dialog that was on top when it popped up, and ends when that dialog closes. One that a later
/// dialog would hide texts of steps aside, so that a notice never sits on the words of a dialog, and one that a dialog opened over
/// its own steps off that dialog, or ends where there is no room beside it.
/// </summary>
public sealed class UITextLogController : Canvas
{
    private const int MaxMessages = 6;
    private const float LineHeight = 68;
    private const float MaxTextWidth = 1750;
    private const float Rise = 40;
    private const float PopScale = 1.2f;

    // How often the toasts look at what lies under them again.
    private const float LookSeconds = 0.25f;

    private readonly Stack<Widget> texts = [];
    private readonly List<Widget> activeTexts = [];
    private readonly FreeSpot _room = new();

    // The dialog on top when each toast popped up, null for none; a toast that popped up in this frame learns it at the frame's
    // end, once whatever asked for it has opened or closed what it would.
    private readonly Dictionary<Widget, BaseModalView?> _owners = [];
    private readonly List<Widget> _unowned = [];
    private float _sinceLook;

    public void Log(string str)
    {
        if (activeTexts.Count >= MaxMessages)
        {
            return;
        }

        Active = true;
        var line = GetText();
        activeTexts.Add(line);
        line.Active = true;
        var strip = ShowText(line, str);
        _unowned.Add(line);
        line.Position = ToLocal(FindRoom(line));
        PlayAnimation(line, strip);

        // What asked for the toast may change the screen in the same frame, so the next frame looks again.
        _sinceLook = LookSeconds;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Observe(Constants.NotificationOnShowView, _ => _sinceLook = LookSeconds);
    }

    protected override void OnLateUpdate()
    {
        var dialogs = Game.Instance.rootController.ShownDialogs();
        _unowned.ForEach(line => _owners[line] = dialogs.Count > 0 ? dialogs[^1] : null);
        _unowned.Clear();
        foreach (var line in activeTexts.Where(line => _owners.GetValueOrDefault(line) is { isShowing: false }).ToList())
        {
            End(line);
        }

        _sinceLook += Time.UnscaledDeltaTime;
        if (_sinceLook < LookSeconds)
        {
            return;
        }

        _sinceLook = 0;
        StepAside(dialogs);
    }

    /// <summary>
    /// Moves each toast that would hide a text to where it hides none. One of a dialog that another has opened over keeps off
    /// that other's panel too, or ends where there is no room for it beside.
    /// </summary>
    private void StepAside(IReadOnlyList<BaseModalView> dialogs)
    {
        foreach (var line in activeTexts.ToList())
        {
            // The texts of the world, such as a fight's numbers, come and go too often to step aside for: a toast only pops up
            // clear of them.
            Survey(except: line, withWorld: false);
            var owner = _owners.GetValueOrDefault(line);
            var above = (owner is null ? dialogs : dialogs.SkipWhile(dialog => dialog != owner).Skip(1)).ToList();
            above.ForEach(dialog => _room.Take(dialog.backgroundView.ScreenRect));
            if (_room.IsFree(Footprint(line, ToWorld(line.Position))))
            {
                continue;
            }

            if (FreeRoom(line) is { } free)
            {
                line.Position = ToLocal(free);
            }
            else if (above.Count > 0)
            {
                End(line);
            }
            else
            {
                line.Position = ToLocal(FindRoom(line));
            }
        }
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

    /// <summary>Where on the screen a toast can go, as near to the middle as there is room for it, or else where it hides least.</summary>
    private Vector2 FindRoom(Widget line)
    {
        Survey(except: line, withWorld: true);
        var size = Footprint(line, Vector2.Zero).Size;
        var spots = Spots(size);
        return (_room.Find(size, spots) ?? _room.Best(size, spots)) - Lift;
    }

    /// <summary>Where, in the room as surveyed, a toast can go without hiding anything; null if nowhere.</summary>
    private Vector2? FreeRoom(Widget line)
    {
        var size = Footprint(line, Vector2.Zero).Size;
        return _room.Find(size, Spots(size)) - Lift;
    }

    private static IEnumerable<Vector2> Spots(Vector2 size) => FreeSpot.Around(Screen.Size / 2, size / new Vector2(8, 2));

    /// <summary>Everything a toast must leave readable: the texts under it and the other toasts.</summary>
    private void Survey(Widget except, bool withWorld)
    {
        _room.Survey(SortingOrder, withWorld);
        foreach (var other in activeTexts)
        {
            if (other != except)
            {
                _room.Take(Footprint(other, ToWorld(other.Position)));
            }
        }
    }

    /// <summary>The screen a toast takes from where it pops up to where it fades, as its strip rises.</summary>
    private Rect Footprint(Widget line, Vector2 onScreen)
    {
        var strip = line.Find<Widget>("Strip");
        var size = (strip.Size * PopScale * ScaleFactor) + new Vector2(0, Rise * ScaleFactor);
        return Rect.Around(onScreen + Lift, size);
    }

    /// <summary>From where a toast pops up to the middle of the screen it takes.</summary>
    private Vector2 Lift => new(0, Rise * ScaleFactor / 2);

    private void PlayAnimation(Widget line, Widget strip) => Tween.Sequence(strip)
        .Append(strip.TweenScale(PopScale, 0.3f))
        .Append(strip.TweenScale(1, 0.2f))
        .AppendInterval(0.5f)
        .Append(strip.TweenY(Rise, 4))
        .Join(strip.TweenAlpha(0, 4))
        .SetUnscaled()
        .OnComplete(() => Recycle(line));

    /// <summary>Takes a toast away before its time.</summary>
    private void End(Widget line)
    {
        Tween.KillAll(line.Find<Widget>("Strip"));
        Recycle(line);
    }

    private void Recycle(Widget line)
    {
        Tween.KillAll(line);
        activeTexts.Remove(line);
        _owners.Remove(line);
        _unowned.Remove(line);
        line.Find<Widget>("Strip").Alpha = 1;
        texts.Push(line.Inactive());
        Active = activeTexts.Count > 0;
    }
}
