/*
 * Builds the node trees of the curtain, boost, victory, defeat and pause screens from Ui helpers,
 * with the pieces they share made by the private methods. The layout only names and places things;
 * the view classes look those nodes up by name or path and animate them. A name changed here must
 * therefore change in its view too.
 */
namespace Lorpy.BattleView;

/// <summary>The screens that open, interrupt and end a battle.</summary>
public static class BattleScreensLayout
{
    private const int RewardCells = 8;

    private static readonly Color Hedge = Color.Hex(0x2F6B3A);
    private static readonly Color Dusk = Color.Hex(0x6670B8);

    /// <summary>
    /// Both halves use the same hedge picture, the lower one turned by 180 degrees so that the same
    /// side of the picture faces the middle from above and below.
    /// </summary>
    public static BattleStartView Curtain() => Ui.View<BattleStartView>(
        CurtainHalf("Top", Anchor.Bottom, -125),
        CurtainHalf("Bottom", Anchor.Top, 125).Configure(half => half.Find("Leaves").Rotation = 180),
        Ui.Icon("Icon", "curtain_emblem", 460).Bobbing(18, 0.5f)).Blocking();

    public static UsingItemAnimationView UsingItem() => Ui.View<UsingItemAnimationView>(Ui.Icon("ItemIcon", null, 128));

    /// <summary>
    /// The celebration starts inactive, and VictoryView switches it on once the screen is dark. The
    /// two buttons get no position here because VictoryView places them according to whether a
    /// replay is allowed.
    /// </summary>
    public static VictoryView Victory() => Blackout<VictoryView>(
        Ui.Group(
            "Celebration",
            Ui.Surface("Dawn", "victory_dawn").Stretch(),
            Ui.Rays(Theme.Cream.WithAlpha(0.55f), 2000).At(0, 300),
            Hill().With(Ui.Box("Team", 0, 0).At(Anchor.Bottom, 0, 56)),
            EffectTemplates.Confetti(70, scale: 85).At(-700, 0),
            EffectTemplates.Confetti(70, scale: 85).At(700, 0)).Inactive(),
        Headline("VictoryText", "Victory", Theme.Cream, Theme.Gold).With(
            Ui.Picture("LaurelLeft", "victory_laurel").At(-470, -10),
            Ui.Picture("LaurelRight", "victory_laurel").At(470, -10).Configure(laurel => laurel.Scale = new Vector2(-1, 1))),
        Ui.Text("ScoreText", TextStyle.Title).Aligned(Anchor.Left).Sized(260, 72).Configure(score => score.Pivot = Anchor.Left).With(
            Ui.Caption("Score", TextStyle.Light).Aligned(Anchor.Right).Sized(240, 72).At(Anchor.Left, -260)),
        Ui.Row("Rewards", 26, Ui.Repeat(RewardCells, RewardCell)).Sized(1900, 220).CenteredOn(Anchor.Center),
        Ui.Button("LeaveButton", "Leave"),
        Ui.Button("ReplayButton", "Replay", Tone.Blue));

    public static DefeatView Defeat() => Blackout<DefeatView>(
        Ui.Group("Gloom", Hill().Tinted(Dusk), Ui.Icon("Picture", "defeat_nap", 560).At(Anchor.Bottom, -820, 50)),
        Headline("DefeatText", "Defeat", Theme.Cream, Theme.Sky),
        Ui.Button("LeaveButton", "Leave").At(Anchor.Bottom, 0, 70));

    /// <summary>
    /// The sliders sit 130 apart, at -44 and -174, to keep level with the rows that Setting spaces
    /// by the same step.
    /// </summary>
    public static BattlePauseView Pause() => Ui.Dialog<BattlePauseView>(
        "Paused", 1000, 600,
        Setting("Music", 0),
        Ui.Slider("MusicSlider").At(Anchor.TopRight, -50, -44),
        Setting("Sound", 1),
        Ui.Slider("SoundSlider", Tone.Blue).At(Anchor.TopRight, -50, -174),
        Setting("Vibration", 2),
        Ui.TextButton("ViberationButton", tone: Tone.Cream).Sized(260, 108).At(Anchor.TopLeft, 345, -280),
        Ui.Divider(900).At(Anchor.Bottom, 0, 150),
        Ui.Button("EscapeButton", "LeaveBattle", Tone.Red).Sized(430, 120).At(Anchor.Bottom, -235, 6),
        Ui.TextButton("ResumeButton", "ResumeBattle").Sized(430, 120).At(Anchor.Bottom, 235, 6)).WithInfoButton();

    private static Image Hill() => Ui.Surface("Hill", "result_hill").Sized(3000, 330).At(Anchor.Bottom);

    private static ItemCell RewardCell(int index) => Ui.ItemCell($"Reward{index}", 200, 210).Configure(cell =>
    {
        cell.image.Sized(132).At(0, 26);
        cell.countText.Band(Anchor.Bottom, 56, 12, 10).Aligned(Anchor.Center).FontSized(46);
    });

    /// <summary>
    /// Row 0 lies 30 below the top and each further row 130 lower, so row 2 is at -290.
    /// </summary>
    private static Label Setting(string key, int row) =>
        Ui.Caption(key, TextStyle.Heading).Aligned(Anchor.Left).Sized(270, 80).At(Anchor.TopLeft, 50, -30 - (row * 130));

    /// <summary>
    /// Relies on the overlay holding a node named "Dimmer", whose Alpha the victory and defeat
    /// views then fade in.
    /// </summary>
    private static T Blackout<T>(params IEnumerable<Node> children)
        where T : Widget, new() => Ui.Overlay<T>(children).Configure(view => view.Find("Dimmer").Color = Color.Black.WithAlpha(0.92f));

    private static Label Headline(string name, string key, Color top, Color bottom) =>
        Ui.Caption(key, TextStyle.Banner).FontSized(170).Named(name).Sized(860, 210).Tinted(Color.White)
            .Configure(label => (label.Gradient, label.Pivot) = ((top, bottom), new Vector2(0.5f, 0.35f)));

    private static ColorBox CurtainHalf(string name, Vector2 edge, float overhang)
    {
        var leaves = Ui.Surface("Leaves", "curtain_hedge").Sized(3000, 925);
        // Shifts the 925 high leaves so that they reach 125 past the edge they are centred on. For
        // the top half that is -125 + 462.5 = 337.5, which puts their lower side at -125; the
        // bottom half mirrors it. The sign of the overhang picks the side.
        leaves.CenteredOn(edge, 0, overhang - (Math.Sign(overhang) * leaves.Height / 2));
        return new ColorBox { Name = name, Color = Hedge }.Stretch().With(leaves);
    }
}
