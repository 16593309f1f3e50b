/*
 * Builds the dialog that RefusedSaveView runs: the reason, a row of three cards, the save folder
 * and the alert buttons. The view writes to "Folder/Path", so the path label must keep its name
 * and stay inside the folder box.
 */
namespace Lorpy.App;

/// <summary>What went wrong with a save, over the three ways on and the folder that holds it.</summary>
internal static class RefusedSaveLayout
{
    public static RefusedSaveView Create() => Ui.Dialog<RefusedSaveView>(
        null, 1720, 880,
        Ui.Text("Text").FontSized(44).Band(Anchor.Top, 170, 0, 30),
        Ui.Row("WaysOn", 20, WayOn("WayOnCopy", "icon_home"), WayOn("WayOnTransfer", "icon_cloud"), WayOn("WayOnAfresh", "icon_leaf"))
            .Band(Anchor.Top, 400, -184),
        Ui.Well("Folder").Band(Anchor.Bottom, 130, 146).With(
            Ui.Caption("SaveFolder", TextStyle.Note).Band(Anchor.Top, 50, -10),
            Ui.Text("Path").Stretch(24, 58, 24, 12).Verbatim()),
        AlertWindowLayout.Buttons());

    /// <summary>
    /// Three cards of 560 and two gaps of 20 fill the dialog's 1720. The key also yields the
    /// description's text: "WayOnCopy" leads to "WayOnCopyDesc".
    /// </summary>
    private static Image WayOn(string key, string icon) => Ui.Card(key).Sized(560, 400).With(
        Ui.Icon("Icon", icon, 84).At(Anchor.TopLeft, 28, -24),
        Ui.Caption(key, TextStyle.Heading).FontSized(44).Aligned(Anchor.Left).Stretch(130, 24, 20, 292),
        Ui.Caption($"{key}Desc").Named("Description").FontSized(42).Aligned(Anchor.TopLeft).Stretch(32, 126, 28, 28));
}
