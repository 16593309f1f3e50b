namespace Lorpy.Screens;

/// <summary>A speech bubble with a portrait, a name plate and a column of answers under it.</summary>
internal static class NpcDialogLayout
{
    private const float Width = 950;

    /// <summary>High enough in the box that its name plate stays clear of the HUD's counters when answers push it up.</summary>
    private static readonly Vector2 BoxPivot = new(0.5f, 0.15f);

    public static NpcDialogView Create() => Ui.View<NpcDialogView>(
        new Widget { Name = "DialogBox", Pivot = BoxPivot }.Sized(Width, 290).With(
            new Widget { Name = "ButtonBG", Pivot = Anchor.Top, AnchorMin = Anchor.Bottom, AnchorMax = Anchor.Bottom }.Sized(Width, 0).With(
                new Flow { Name = "Buttons", Axis = Axis.Vertical, Spacing = 12, FitHeight = true }.Sized(720, 0).At(Anchor.Top).With(
                    Ui.Repeat(EventCommandChoice.MaxChoices, index => Ui.TextButton($"{index}", tone: Tone.Gold).Sized(720, 112)))),
            Ui.Bubble().Stretch(),
            Ui.Picture("Tail", "ui_bubble_tail").At(Anchor.Bottom).Configure(tail => tail.Y = 22 - tail.Height),
            Ui.Icon("Plate", "ui_round_blue", 216).CenteredOn(Anchor.Left, 132, -4),
            Ui.Icon("Avatar", null, 230).CenteredOn(Anchor.Left, 132, 26),
            Ui.Plank().Sized(420, 84).CenteredOn(Anchor.TopLeft, 460, 4),
            Ui.Text("TitleText", TextStyle.Light).Sized(370, 60).CenteredOn(Anchor.TopLeft, 460, 9),
            Ui.Text("Text").Aligned(Anchor.Left).Stretch(276, 48, 48, 36),
            Ui.Icon("NextIcon", "icon_arrow_right", 68).CenteredOn(Anchor.BottomRight, -40, 22).Bobbing(10, 0.4f))).Blocking();
}
