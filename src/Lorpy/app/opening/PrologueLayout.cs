namespace Lorpy.App;

/// <summary>The prologue scene.</summary>
internal static class PrologueLayout
{
    public static Node Create() => new OpenningController().With(
        new ColorBox { Color = Theme.Night }.Stretch(),
        Ui.Box("Lantern", 500, 500).At(0, 190).With(
            Ui.Rays(Theme.Gold.WithAlpha(0.22f), 1300),
            Ui.Glow(Theme.Gold.WithAlpha(0.45f), 950),
            Ui.Icon("Icon", "dawn_lantern", 460).Bobbing(18, 1.6f)),
        Ui.Text("PrologueText", TextStyle.Light).FontSized(62).Sized(1700, 300).At(0, -270),
        new Widget { Name = "Background", Alpha = 0 }.Stretch().With(
            Ui.Backdrop("prologue_meadow").With(
                Ui.Glow(Theme.Gold.WithAlpha(0.3f), 1000).At(-600, -120),
                Ui.Figure("Enemy_156", "Move", 92, flipped: true).At(-860, -460),
                Ui.Figure("Unit_142", scale: 140).At(600, -450),
                Ui.Figure("Unit_100", scale: 150).At(280, -490))),
        Ui.Bubble("DialogueBox").Sized(1560, 260).At(0, 420).Inactive().With(
            Ui.Text("Text").FontSized(52).Stretch(new Edges(60, 26))),
        Ui.Caption("TapToContinue", TextStyle.LightSmall).Named("TapHint").Sized(700, 60).At(Anchor.Bottom, 0, 30).Bobbing(8, 0.6f));
}
