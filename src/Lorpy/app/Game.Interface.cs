/*
 * Gives the rest of the game one door to windows, alerts, toasts and the colour mode. Most methods
 * forward straight to the UIRootController under the application object, while toasts go to their
 * own node and the colour mode is applied here. The ShowAlert overloads funnel into the one that
 * takes closeParent, so that one alone decides how an alert reaches the root controller. The
 * methods look nodes up by name, so they work only after GameLayout has built the tree.
 */
namespace Lorpy.App;

public sealed partial class Game
{
    private static readonly Color WarmOverlay = Color.FromBytes(245, 227, 103, 25);
    private static readonly Color DarkOverlay = Color.FromBytes(0, 0, 0, 55);

    /// <summary>
    /// Looked up on first use and then kept. The node hangs on the application object and not on a
    /// scene, so the kept reference stays good across scene changes.
    /// </summary>
    public UIRootController rootController => field ??= Find<UIRootController>("UIRoot");

    public T GetController<T>()
        where T : BaseWindowController => rootController.GetController<T>();

    public void PresentController(BaseWindowController controller, bool isModal = false) =>
        rootController.PresentController(controller, isModal);

    public void DismissController(BaseWindowController controller) => rootController.DismissController(controller);

    public bool HasModalViewPresented() => rootController.HasModalViewPresented();

    /// <summary>Shows a short toast.</summary>
    public void Log(string text) => Find<UITextLogController>("TextLog").Log(text);

    /// <summary>Shows a banner that slides in from the right.</summary>
    public void ShowNotificationMessage(string message) => rootController.ShowNotificationMessage(message);

    public void ShowConnecting() => rootController.ShowConnecting();

    public void HideConnecting()
    {
        // Opening goes through the root controller, but closing is asked of the alert window
        // itself.
        GetController<AlertWindowController>().CloseConnectingView();
        Engine.Log.Debug("Connecting..closed");
    }

    /// <summary>Queues an alert. Its action gets the index of the pressed button, or -1 for the close button.</summary>
    public void ShowAlert(
        string title, string content, Action<int>? buttonAction, Action? infoAction, bool closeParent, params string[] buttonTitles) =>
        rootController.ShowAlert(title, content, buttonTitles, buttonAction, infoAction, closeParent);

    /// <summary>
    /// The explicit false selects the overload above. Without it the call would bind to this same
    /// method and recurse without end.
    /// </summary>
    public void ShowAlert(string title, string content, Action<int>? buttonAction, Action? infoAction, params string[] buttonTitles) =>
        ShowAlert(title, content, buttonAction, infoAction, false, buttonTitles);

    public void ShowAlert(string title, string content, Action<int>? buttonAction, params string[] buttonTitles) =>
        ShowAlert(title, content, buttonAction, null, false, buttonTitles);

    /// <summary>
    /// Passes no button titles, so the root controller receives an empty array and a null action.
    /// </summary>
    public void ShowAlert(string title, string content, bool closeParent = false) => ShowAlert(title, content, null, null, closeParent);

    /// <summary>Asks a question whose buttons are "Cancel" and "Yes", in this order.</summary>
    public void ShowConfirmation(string question, Action<int> buttonAction) =>
        ShowAlert("PleaseConfirm".Localization(), question, buttonAction, "Cancel".Localization(), "Yes".Localization());

    public void ShowAlertImage(string title, string content, string spritePath, Action<int>? buttonAction, params string[] buttonTitles) =>
        rootController.ShowAlertImage(title, content, spritePath, buttonTitles, buttonAction);

    public void ShowAlertItem(ItemRow item, int count, string title, string content) =>
        rootController.ShowAlertItem(item, count, title, content, [], null);

    public void ShowAlertLorpyInfo(Unit unit) => rootController.ShowAlertLorpyInfo(unit);

    /// <summary>
    /// Wraps the table row in a Unit built for this call, so a kind of unit can be shown from its
    /// row alone.
    /// </summary>
    public void ShowAlertLorpyInfo(UnitRow unit) => ShowAlertLorpyInfo(new Unit(unit));

    public void ShowAlertLorpyToItem(UnitRow unit, Action? callback = null) => rootController.ShowAlertLorpyToItem(unit, callback);

    /// <summary>Shows a long text. Without an action its button closes it; with one it stays open.</summary>
    public void ShowAlertScrollableText(string title, string content, string buttonTitle, Action? action = null) =>
        rootController.ShowAlertScrollableText(title, content, buttonTitle, action);

    /// <summary>Shows a text asset in the player's language.</summary>
    public void ShowAlertDocument(string title, string address) => ConfigManager.Instance.LoadString(
        address, LxLocalizable.Label(), text => ShowAlertScrollableText(title, text?.Trim() ?? "", "OK".Localization()));

    public void ShowAlertInput(string title, string content, string buttonTitle, Action<string>? action) =>
        rootController.ShowAlertInput(title, content, buttonTitle, action);

    /// <summary>
    /// Stores the choice, then applies it to the camera background and the overlay. Camera.Main
    /// must already be set, which is why OnCreate assigns it before calling this.
    /// </summary>
    public void SetColorMode(GameSettings.ColorMode color)
    {
        GameSettings.SetColorMode(color);
        var isDark = color == GameSettings.ColorMode.Dark;
        Camera.Main.BackgroundColor = isDark ? Theme.DarkModeGrey : Color.White;
        var overlay = Find<ColorBox>("ColorMode/Overlay");
        overlay.Active = isDark || color == GameSettings.ColorMode.Warm;
        // Dark gives a grey background under DarkOverlay, and Warm a white one under WarmOverlay.
        // Any other mode also gets the WarmOverlay colour, but its overlay was just made inactive.
        overlay.Color = isDark ? DarkOverlay : WarmOverlay;
    }
}
