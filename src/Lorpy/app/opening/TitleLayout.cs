/*
 * Builds the title scene's tree under a TitleScreenController, which finds the title image, the
 * three buttons and the version label by the names set here. The title image gets no sprite here;
 * the controller loads one to suit the language.
 */
namespace Lorpy.App;

/// <summary>The title scene: the two sides meet on a meadow road at sunrise.</summary>
internal static class TitleLayout
{
    /// <summary>
    /// "SettingsButton" and "DataTransferButton" share the top right corner, which works because
    /// the controller activates just one of them.
    /// </summary>
    public static Node Create() => new TitleScreenController().With(
        Ui.Backdrop("title_meadow").With(
            Ui.Figure("Enemy_106", scale: 74).At(-685, -455),
            Ui.Figure("Enemy_102", scale: 112).At(-440, -500),
            Ui.Figure("Enemy_101", scale: 116).At(-140, -535),
            Ui.Figure("Unit_103", scale: 126).At(760, -475),
            Ui.Figure("Unit_142", scale: 126).At(480, -505),
            Ui.Figure("Unit_100", scale: 134).At(190, -540)),
        new Image { Name = "Title", PreserveAspect = true }.Sized(1120, 540).At(0, 290),
        Ui.Button("StartButton", "StartGame", Tone.Orange, fontSize: 76).Sized(540, 170).At(0, -120),
        Ui.RoundButton<GameButton>("SettingsButton", "icon_gear", Tone.Cream).Sized(140).At(Anchor.TopRight, -40, -36),
        Ui.Button("DataTransferButton", "TitleDataTransfer", Tone.Cream, "icon_cloud").Sized(470, 116).At(Anchor.TopRight, -40, -36),
        Ui.Text("Version", TextStyle.LightSmall).Aligned(Anchor.Left).Sized(300, 50).At(Anchor.TopLeft, 36, -28));
}
