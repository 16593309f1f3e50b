namespace Lorpy.App;

/// <summary>The title scene: the two sides meet on a meadow road at sunrise.</summary>
internal static class TitleLayout
{
    public static Node Create() => new TitleScreenController().With(
        Ui.Backdrop("title_meadow").With(
            Ui.Figure("Enemy_106", scale: 100).At(-760, -420),
            Ui.Figure("Enemy_102", scale: 135).At(-620, -470),
            Ui.Figure("Enemy_101", scale: 140).At(-400, -500),
            Ui.Figure("Unit_111", scale: 125).At(790, -410),
            Ui.Figure("Unit_103", scale: 140).At(540, -440),
            Ui.Figure("Unit_142", scale: 145).At(720, -530),
            Ui.Figure("Unit_100", scale: 155).At(350, -510)),
        new Image { Name = "Title", PreserveAspect = true }.Sized(1120, 540).At(0, 270),
        Ui.Button("StartButton", "StartGame", Tone.Orange, fontSize: 76).Sized(540, 170).At(0, -400),
        Ui.RoundButton<GameButton>("SettingsButton", "icon_gear", Tone.Cream).Sized(140).At(Anchor.TopRight, -40, -36),
        Ui.Button("DataTransferButton", "TitleDataTransfer", Tone.Cream, "icon_cloud").Sized(440, 116).At(Anchor.TopRight, -40, -36),
        Ui.Text("Version", TextStyle.LightSmall).Aligned(Anchor.Left).Sized(300, 50).At(Anchor.TopLeft, 36, -28));
}
