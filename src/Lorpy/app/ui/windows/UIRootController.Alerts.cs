/*
 * Opens alerts, dialogs, banners and the connecting view by finding the right window or view and
 * handing it the content. Two routes lead there. Presented puts a whole window among the active
 * ones as modal and returns it, while Dialog asks the alert window to present a view of the given
 * type. Callbacks are only passed on, so whatever receives them decides when they run.
 */
namespace Lorpy.App;

// Alerts and banners, which any screen may raise.
public sealed partial class UIRootController
{
    public void ShowAlert(
        string title,
        string content,
        IReadOnlyList<string> buttonTitles,
        Action<int>? buttonAction,
        Action? infoAction,
        bool closeParent = false) =>
        Presented<AlertWindowController>().ShowAlert(title, content, buttonTitles, buttonAction, closeParent, infoAction);

    public void ShowAlertItem(
        ItemRow item, int count, string title, string content, IReadOnlyList<string> buttonTitles, Action<int>? buttonAction) =>
        Dialog<AlertItemView>().UpdateView(item, count, title, content, buttonTitles, buttonAction);

    public void ShowAlertImage(
        string title, string content, string spritePath, IReadOnlyList<string> buttonTitles, Action<int>? buttonAction) =>
        Dialog<AlertImageView>().UpdateView(title, content, buttonTitles, buttonAction, spritePath);

    public void ShowAlertLorpyToItem(UnitRow unit, Action? callback) => Dialog<LorpyToItemAlertView>().UpdateView(unit, callback);

    public void ShowAlertLorpyInfo(Unit unit) => Dialog<UnitInfoView>().UpdateView(unit, readOnly: true);

    public void ShowAlertScrollableText(string title, string content, string buttonTitle, Action? action) =>
        Dialog<AlertScrollableTextView>().UpdateView(title, content, buttonTitle, action);

    public void ShowAlertRefusedSave(string title, string reason, Action<int> buttonAction) =>
        Dialog<RefusedSaveView>().UpdateView(title, reason, buttonAction);

    /// <summary>With <paramref name="forceSet"/> the dialog has no close button.</summary>
    public void ShowAlertInput(
        string title, string content, string buttonTitle, Action<string>? action, bool forceSet = false, bool autoClose = true)
    {
        var dialog = Dialog<AlertInputView>();
        // Set before UpdateView, so the choice is already in place when the view is filled.
        dialog.autoClose = autoClose;
        dialog.UpdateView(title, content, buttonTitle, action, forceSet);
    }

    public void ShowConnecting() => Presented<AlertWindowController>().ShowConnectingView();

    public void ShowNotificationMessage(string message) => Presented<NotificationWindowController>().ShowNotification(message);

    /// <summary>
    /// Modal, so the screen below stays active. A window already presented keeps its place and is
    /// simply returned, so a second alert reuses it; GetController throws if there is no such
    /// window.
    /// </summary>
    private T Presented<T>()
        where T : BaseWindowController
    {
        PresentController<T>(isModal: true);
        return GetController<T>();
    }

    private T Dialog<T>()
        where T : BaseView => GetController<AlertWindowController>().PresentDialog<T>();
}
