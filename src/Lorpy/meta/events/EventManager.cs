/*
 * Runs a parsed script as a small state machine over one dialogue view. Init hooks the view's taps
 * and plays the first event; NextCommand then steps through it until something has to be waited
 * for. A choice leads through Choose to another event, and a function that opens a view hides the
 * box until Resume. Each ending goes through End, which clears the state, closes the box and
 * reports the outcome.
 */
namespace Lorpy.Meta;

/// <summary>Plays one script at a time in the dialogue box: lines wait for a tap, choices for a button, functions for nothing.</summary>
public sealed class EventManager
{
    private EventEntity[] _events = [];
    private EventEntity? _current;
    private NpcDialogView? _view;
    private Action<bool>? _onComplete;
    /// <summary>
    /// While this is set, taps move nothing. Playing the chosen event or releasing the script
    /// clears it.
    /// </summary>
    private bool _waitingChoice;

    /// <summary>Starts a script, dropping one that was abandoned. The callback learns whether it reached its end.</summary>
    public void Init(EventEntity[] events, NpcDialogView view, Action<bool>? onComplete)
    {
        // This must come before the fields are replaced, because Release needs the old view to
        // unhook its tap handler.
        Release();
        (_events, _view, _onComplete) = (events, view, onComplete);
        view.onTap += NextCommand;
        Play(events.FirstOrDefault(), "The event script is missing or empty");
    }

    public void NextCommand()
    {
        // A function leaves the loop running, so the next command follows without a tap. One that
        // pauses makes the view inactive, which ends the loop here.
        while (!_waitingChoice && _view is { Active: true } view)
        {
            switch (_current?.NextCommand())
            {
                case EventCommandFunc call:
                    CallFunc(call);
                    break;
                case EventCommandChoice choice:
                    _waitingChoice = true;
                    view.SetText(choice.text);
                    view.SetButtons(choice.choiceTitles, index => Choose(choice, index));
                    return;
                case EventCommandDialog line:
                    view.SetText(line.text);
                    view.SetButtons(null, null);
                    return;
                // The event answers null once its commands are used up, and that counts as
                // completion.
                default:
                    End(completed: true);
                    return;
            }
        }
    }

    private void Play(EventEntity? entity, string errorWhenMissing)
    {
        if (entity is null)
        {
            Log.Error(errorWhenMissing);
            End(completed: false);
            return;
        }

        // A choice may lead back to an event already played, whose position would otherwise still
        // be at its end.
        entity.Reset();
        (_current, _waitingChoice) = (entity, false);
        NextCommand();
    }

    private void Choose(EventCommandChoice choice, int index)
    {
        // A button with no condition at its index is free. On a refusal the choice stays pending,
        // so the script cannot be tapped past it.
        if (choice.conditions.ElementAtOrDefault(index) is { } condition && GameData.CountOf(condition.itemId) < condition.count)
        {
            _view?.SetText("DontHaveEnough".Localization(), withWarning: true);
            return;
        }

        var target = choice.callEvents[index];
        // The script's first event cannot be a target, and names must match in case too. An
        // unknown target becomes null, which Play ends as not completed.
        Play(_events.Skip(1).FirstOrDefault(entity => entity.name == target), $"The event script has no [{target}]");
    }

    private void CallFunc(EventCommandFunc call)
    {
        Log.Debug($"call function name {call.funcName}");
        switch (call.funcName)
        {
            case "lucky_draw":
                PauseUntilViewCloses();
                Game.Instance.storeSys.ShowLuckyDrawView();
                break;
            case "upgrade_base":
                PauseUntilViewCloses();
                Game.Instance.mainSys.ShowCastleView();
                break;
            case "set_name":
                _view!.Active = false;
                Game.Instance.userSys.ShowSetNameView(forceSet: true, _ => Resume());
                break;
            default:
                ScriptFunctions.Call(call.funcName, call.funcParams);
                break;
        }
    }

    private void PauseUntilViewCloses()
    {
        _view!.Active = false;
        // Observing starts before the caller opens its view, so even an immediate close is
        // noticed.
        NotificationCenter.Instance.AddObserver(Constants.NotificationOnCloseView, OnCloseView);
    }

    private void OnCloseView(Notification notification)
    {
        if (notification.data is WorkerView or LuckyDrawView or CastleView)
        {
            // The observer goes before the script resumes, since the next command may pause again
            // and register anew.
            NotificationCenter.Instance.RemoveObserver(Constants.NotificationOnCloseView, OnCloseView);
            Resume();
        }
    }

    private void Resume()
    {
        // The script may have been released or its box destroyed while the other view was open.
        if (_view is { IsDestroyed: false })
        {
            _view.Active = true;
            NextCommand();
        }
    }

    private void End(bool completed)
    {
        // Both are copied because Release clears them. It runs before the callback so that the
        // callback can start another script without having it wiped.
        var (view, onComplete) = (_view, _onComplete);
        Release();
        view?.CloseView();
        onComplete?.Invoke(completed);
    }

    private void Release()
    {
        NotificationCenter.Instance.RemoveObserver(Constants.NotificationOnCloseView, OnCloseView);
        _view?.onTap -= NextCommand;
        (_view, _current, _onComplete, _waitingChoice) = (null, null, null, false);
    }
}
