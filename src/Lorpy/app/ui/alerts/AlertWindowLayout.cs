namespace Lorpy.App;

/// <summary>The alert window and its dialogs.</summary>
public static class AlertWindowLayout
{
    public static AlertWindowController Create() => Ui.Window<AlertWindowController>(
        UiLayer.Alerts,
        // An alert may show a frame after it is asked for, and the screen under it must not act in between.
        new Widget { Name = "Blocker" }.Stretch().Blocking(),
        Plain(),
        WithImage(),
        WithItem(),
        WithInput(),
        WithLongText(),
        UnitInfoLayout.Create(),
        LorpyToItemAlertLayout.Create(),
        RefusedSaveLayout.Create(),
        Connecting());

    /// <summary>The row of buttons that every <see cref="AlertView"/> needs.</summary>
    public static Flow Buttons() =>
        Ui.Row("Buttons", 30, Ui.Repeat(3, index => Ui.Button($"Button{index}").Sized(340, 120))).Band(Anchor.Bottom, 120);

    private static AlertView Plain() => Ui.Dialog<AlertView>(
        null, 1100, 440,
        Ui.Text("Text").FontSized(48).Stretch(20, 0, 20, 145),
        Buttons()).WithInfoButton();

    private static AlertImageView WithImage() => Ui.Dialog<AlertImageView>(
        null, 1100, 720,
        Ui.Glow(Color.White, 520).CenteredOn(Anchor.Top, 0, -170),
        Ui.Icon("Image", null, 380).Band(Anchor.Top, 380, -10),
        Ui.Text("Text").FontSized(46).Stretch(20, 405, 20, 140),
        Buttons());

    private static AlertItemView WithItem() => Ui.Dialog<AlertItemView>(
        null, 1100, 640,
        Ui.Group(
            "Prize",
            Ui.Rays(Theme.Gold.WithAlpha(0.5f), 440).CenteredOn(Anchor.Top, 0, -150),
            Ui.ItemCell("ItemCell", 240, 270).At(Anchor.Top, 0, -14)),
        Ui.Text("Text").FontSized(44).Stretch(20, 305, 20, 135),
        Buttons());

    private static AlertInputView WithInput() => Ui.Dialog<AlertInputView>(
        null, 1100, 480,
        Ui.Text("Text").FontSized(46).Band(Anchor.Top, 170),
        Ui.Input("InputField").Sized(900, 110).At(0, -10),
        Ui.Button("OkButton").At(Anchor.Bottom));

    private static AlertScrollableTextView WithLongText() => Ui.Dialog<AlertScrollableTextView>(
        null, 1500, 880,
        Ui.ScrollText("ScrollView").Stretch(0, 0, 0, 145),
        Ui.Button("Button").Sized(440, 120).At(Anchor.Bottom));

    private static ConnectingView Connecting() => Ui.Overlay<ConnectingView>(
        Ui.Rays(Theme.Gold.WithAlpha(0.6f), 560, degreesPerSecond: 90).At(0, 70),
        Ui.Icon("Lantern", "dawn_lantern", 240).At(0, 80),
        // On a plate of its own, so that it never reads as one with a label of the screen under it.
        Ui.Patch(Theme.Outline, "Plate").Sized(700, 200).At(0, -130).With(
            Ui.Caption("Connecting", TextStyle.Light).FontSized(54).Sized(560, 80).With(new TrailingDots())));
}
