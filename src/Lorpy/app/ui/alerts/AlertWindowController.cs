namespace Lorpy.App;

/// <summary>The window of alerts and of the connecting overlay. Plain alerts form a stack and show one at a time, newest first.</summary>
public sealed class AlertWindowController : BaseWindowController
{
    private readonly Stack<Alert> alertStack = [];
    private Alert? currentAlert;

    private bool IsNewerAlertWaiting => alertStack.TryPeek(out var top) && !ReferenceEquals(top, currentAlert);

    /// <summary>The alert shows from the next frame on. With <paramref name="closeParent"/> it replaces the one under it.</summary>
    public void ShowAlert(
        string title,
        string content,
        IReadOnlyList<string> buttonTitles,
        Action<int>? buttonAction,
        bool closeParent = false,
        Action? infoAction = null) => alertStack.Push(new Alert(title, content, closeParent, buttonTitles, buttonAction, infoAction));

    public void ShowConnectingView() => ShowView<ConnectingView>(isModal: true);

    public void CloseConnectingView() => CloseView<ConnectingView>();

    public override void ShowView(BaseView view, bool isModal = false, bool animated = false)
    {
        // Any alert can be raised from any other, so the newest is the one on top, under nothing but the overlay.
        view.BringToFront();
        GetSubView<ConnectingView>().BringToFront();
        base.ShowView(view, isModal, animated);
    }

    public override void CloseView(BaseView view)
    {
        // The plain alert stays up for as long as it has another text to show.
        var staysUp = view == GetSubView<AlertView>() && (IsNewerAlertWaiting || (alertStack.TryPop(out _) && alertStack.Count > 0));
        if (!staysUp)
        {
            HideView(view);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsNewerAlertWaiting)
        {
            return;
        }

        var alert = alertStack.Pop();
        if (alert.closeParent)
        {
            alertStack.TryPop(out _);
        }

        // Its parent is dropped only once, however often the alert comes back to the top.
        alertStack.Push(currentAlert = alert with { closeParent = false });
        ShowView<AlertView>().UpdateView(alert.title, alert.content, alert.buttonsTitles, alert.buttonAction, alert.infoAction);
    }

    private void HideView(BaseView view)
    {
        if (!activeViews.Remove(view))
        {
            return;
        }

        view.Active = false;
        if (activeViews.Count == 0 && alertStack.Count == 0)
        {
            Game.Instance.DismissController(this);
        }
    }

    private sealed record Alert(
        string title, string content, bool closeParent, IReadOnlyList<string> buttonsTitles, Action<int>? buttonAction, Action? infoAction);
}
