namespace Lorpy.App;

/// <summary>The title scene: the two sides meet on a meadow road at sunrise.</summary>
internal static class TitleLayout
{
    public static Node Create() => new TitleScreenController().With(
        Ui.Backdrop("title_meadow").With(
            Ui.Figure("Enemy_106", scale: 84).At(-700, -410),
            Ui.Figure("Enemy_102", scale: 118).At(-570, -460),
            Ui.Figure("Enemy_101", scale: 120).At(-370, -510),
            Ui.Figure("Unit_111", scale: 100).At(740, -410),
            Ui.Figure("Unit_103", scale: 118).At(530, -430),
            Ui.Figure("Unit_142", scale: 126).At(660, -540),
            Ui.Figure("Unit_100", scale: 134).At(350, -520)),
        new Image { Name = "Title", PreserveAspect = true }.Sized(1120, 540).At(0, 270),
        Ui.Button("StartButton", "StartGame", Tone.Orange, fontSize: 76).Sized(540, 170).At(0, -400),
        Ui.RoundButton<GameButton>("SettingsButton", "icon_gear", Tone.Cream).Sized(140).At(Anchor.TopRight, -40, -36),
        Ui.Button("DataTransferButton", "TitleDataTransfer", Tone.Cream, "icon_cloud").Sized(440, 116).At(Anchor.TopRight, -40, -36),
        Ui.Text("Version", TextStyle.LightSmall).Aligned(Anchor.Left).Sized(300, 50).At(Anchor.TopLeft, 36, -28));
}
