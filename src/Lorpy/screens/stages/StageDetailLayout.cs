/*
 * Builds the dialog of an ordinary stage, with its preview, enemies and boosts, and that of a
 * seasonal stage, with three difficulty cards and an energy bar. The views find some nodes by
 * path, such as Preview/Scenery, and others by type, so both the names and the order of the nodes
 * matter. Titles and sprites that are null here are set by the views' UpdateView.
 */
namespace Lorpy.Screens;

/// <summary>The two dialogs from which a battle starts.</summary>
internal static class StageDetailLayout
{
    /// <summary>
    /// Five cells of 242 with gaps of 14 take 1266 of the row's 1270 units.
    /// </summary>
    private const int Boosts = 5;

    /// <summary>
    /// The scenery spans 10 world units from bottom to top. With a margin of 12 in a band of 410
    /// the picture is 386 high, so it is drawn at 38.6 units to each world unit. The Enemies row
    /// starts with a single cell, and StageDetailView hands the real list to Fill.
    /// </summary>
    public static StageDetailView Create() => Ui.Dialog<StageDetailView>(
        null, 1760, 820,
        Ui.Well("Preview").Band(Anchor.Top, 410).With(
            new SceneryImage { Name = "Scenery", CenterY = 0.4f, WorldHeight = 10 }.Stretch(12),
            Ui.Icon("Fort", null, 340).At(Anchor.Left, 4, 8),
            Ui.Caption("WildThingsAhead", TextStyle.Light).FontSized(50).Sized(900, 70).At(Anchor.Top, 150, -34),
            Ui.Row("Enemies", 10, EnemyBookLayout.Cell<EnemyBookCell>("EnemyCell", 204)).Stretch(330, 140, 24, 40)),
        Ui.Caption("Boosts", TextStyle.Heading).Aligned(Anchor.Left).Sized(300, 70).At(Anchor.BottomLeft, 10, 316),
        Ui.Caption("BoostsHint", TextStyle.Note).Aligned(Anchor.Right).Sized(940, 60).At(Anchor.BottomLeft, 320, 318),
        Ui.Row("Items", 14, Ui.Repeat(Boosts, BoostCell)).Sized(1270, 300).At(Anchor.BottomLeft),
        Ui.Icon("Badge", null, 170).At(Anchor.BottomRight, -260, 210).With(
            Ui.Caption("BadgeCollected", TextStyle.Note).Aligned(Anchor.Left).Sized(250, 110).At(215, 0)),
        Ui.Button("BattleButton", "Battle", Tone.Green, "icon_swords", 64).Sized(440, 190).At(Anchor.BottomRight, 0, 4),
        Ui.PopUp().Sized(1270, 130).At(Anchor.BottomLeft, 0, 300)
            .Configure(hint => hint.text.Aligned(Anchor.Center).Stretch(30, 14, 30, 22)));

    /// <summary>
    /// SeasonStageDetailView takes the first GameButtons it finds as difficulties 1, 2 and 3, so
    /// the options must keep this order and stay ahead of BuyEnergy, which is a GameButton too.
    /// </summary>
    public static SeasonStageDetailView CreateSeasonal() => Ui.Dialog<SeasonStageDetailView>(
        null, 1500, 820,
        Ui.Row(
            "Options", 30,
            Option(1, "DifficultyNormal", Tone.Blue),
            Option(2, "DifficultyMedium", Tone.Orange),
            Option(3, "DifficultyHard", Tone.Purple)).Band(Anchor.Top, 570),
        Ui.Text("Rules", TextStyle.Body).Band(Anchor.Bottom, 100, 122),
        new EnergyView { Name = "EnergyView" }.Sized(900, 120).At(Anchor.Bottom).With(
            Ui.Bar("ProgressBar", Tone.Gold).Sized(700, 68),
            Ui.Icon("Icon", "item_energy", 116).At(Anchor.Left, 20),
            Ui.RoundButton<GameButton>("BuyEnergy", "icon_plus", Tone.Orange).At(Anchor.Right, -10))).WithRibbon(Tone.Purple);

    /// <summary>
    /// The presser sits inside the toggle, so one cell serves both a tap, which ticks the boost,
    /// and a hold, which describes it.
    /// </summary>
    private static ToggleItemCell BoostCell(int index) => Ui.ItemCell<ToggleItemCell>($"Boost{index + 1}", 242, 296).With(
        new Toggle { Name = "Toggle" }.Stretch().With(
            new UIPresser { Name = "Presser" },
            Ui.Icon("On", "icon_check", 96).CenteredOn(Anchor.TopRight, -36, -36)));

    /// <summary>
    /// Difficulty 2 gets two full stars and an empty one, and a face of 108 + 60 = 168 units inside
    /// the 230 frame. The button must stay a direct child of the card, because the view reaches
    /// Frame/Face through the button's parent.
    /// </summary>
    private static Image Option(int difficulty, string key, Tone tone) => Ui.Card($"Difficulty{difficulty}").Sized(480, 570).With(
        Ui.Row("Stars", 4, Ui.Repeat(Stage.MaxDifficulty, i => Ui.Icon("Star", i < difficulty ? "icon_star" : "icon_star_empty", 76)))
            .Band(Anchor.Top, 80, -24),
        Ui.Surface("Frame", "ui_cell").Sized(230).At(0, 62).With(Ui.Icon("Face", null, 108 + 30 * difficulty).At(0, 3)),
        Ui.Row(
            "Price", 0,
            Ui.Icon("Icon", "item_energy", 72),
            Ui.Text("Text", TextStyle.Heading).Sized(80, 70)
                .Configure(label => label.Text = $"{BattleSystem.GetSeasonEnergyCost(difficulty)}"))
            .Band(Anchor.Bottom, 72, 158),
        Ui.Button("Button", key, tone, "icon_check").Sized(410, 126).At(Anchor.Bottom, 0, 30));
}
