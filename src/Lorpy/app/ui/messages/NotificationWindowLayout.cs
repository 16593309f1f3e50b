/*
 * Builds a window with a single view, 860 × 180 at the right edge, whose children "Button" and
 * "Text" must keep the names that NotificationView looks up.
 */
namespace Lorpy.App;

/// <summary>The window of the banner.</summary>
internal static class NotificationWindowLayout
{
    public static NotificationWindowController Create() => Ui.Window<NotificationWindowController>(
        UiLayer.Banner,
        Ui.View<NotificationView>(
            new Button { Name = "Button", Sprite = Ui.Sprite("ui_panel"), Animates = false }.Stretch(0, 0, 30, 0),
            Ui.Icon("Icon", "icon_leaf", 96).At(Anchor.Left, 34),
            Ui.Text("Text").Aligned(Anchor.Left).Stretch(146, 22, 64, 28)).Sized(860, 180).At(Anchor.Right));
}
