/*
 * Builds the node tree of the prologue, with the scene's controller as its root. Create hands each
 * of the three pictures to Picture, which gives the subject a halo of light in its own colour. The
 * pictures and the background begin at alpha 0 and the dialogue box inactive, so they stay hidden
 * until other code brings them up. Nodes are looked up by the names given here, so a rename has to
 * be matched wherever the name is used.
 */
namespace Lorpy.App;

/// <summary>The prologue scene. A line of its text cues one of the "Pictures" or one of the "Cast" by name.</summary>
internal static class PrologueLayout
{
    /// <summary>
    /// Shared by the "Creeping" picture and the king in the "Cast", so a change here alters both.
    /// </summary>
    private const string King = "Enemy_156";

    public static Node Create() => new OpenningController().With(
        new ColorBox { Color = Theme.Night }.Stretch(),
        Ui.Box("Pictures", 0, 0).At(0, 190).With(
            Picture("Lantern", Theme.Gold, Ui.Icon("Icon", "dawn_lantern", 460).Bobbing(18, 1.6f)),
            Picture("Grumbling", Theme.Elixir, Ui.Picture("Bed", "prologue_bed")),
            Picture("Creeping", Theme.Sky, Ui.Figure(King, "Move", 88).At(150, -290))),
        Ui.Text("PrologueText", TextStyle.Light).FontSized(62).Sized(1700, 300).At(0, -290),
        new Widget { Name = "Background", Alpha = 0 }.Stretch().With(
            Ui.Backdrop("prologue_meadow").With(
                Ui.Group("Cast",
                    Ui.Glow(Theme.Gold.WithAlpha(0.3f), 1000).At(-860, -20),
                    Ui.Figure(King, scale: 92, flipped: true).Named("EnemyKingGrumblegloom").At(-700, -470),
                    Ui.Figure("Unit_142", scale: 150).Named("UnitPip").At(680, -470),
                    Ui.Figure("Unit_100", scale: 160).Named("UnitTwiggy").At(290, -500)))),
        Ui.Bubble("DialogueBox").Sized(1700, 220).At(0, 410).Inactive().With(
            Ui.Picture("Tail", "ui_bubble_tail").Scaled(1.6f).CenteredOn(Anchor.Bottom, 0, -19),
            Ui.Plank("Speaker").Sized(560, 92).CenteredOn(Anchor.Top, 0, 14).With(Ui.Text("Text", TextStyle.Light).Stretch(30, 6, 30, 14)),
            Ui.Text("Text").FontSized(54).Stretch(60, 44, 60, 26)),
        Ui.Caption("TapToContinue", TextStyle.LightSmall).Named("TapHint").Sized(700, 60).At(Anchor.Bottom, 0, 30).Bobbing(8, 0.6f));

    /// <summary>
    /// The light is thinned to 0.22 for the rays and 0.45 for the glow, and both are added ahead of
    /// the subject.
    /// </summary>
    private static Widget Picture(string name, Color light, Node subject) => new Widget { Name = name, Alpha = 0 }.With(
        Ui.Rays(light.WithAlpha(0.22f), 1300),
        Ui.Glow(light.WithAlpha(0.45f), 950),
        subject);
}
