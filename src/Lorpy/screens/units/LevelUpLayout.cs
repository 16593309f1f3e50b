/*
 * Builds the dialog that LevelUpView fills: a portrait on the left, and three change cells and an
 * OK button on the right. The view looks the parts up by name.
 */
namespace Lorpy.Screens;

/// <summary>A Lorpy in a sunburst beside what a gift changed.</summary>
public static class LevelUpLayout
{
    /// <summary>
    /// The change cells sit 124 apart, at -6, -130 and -254.
    /// </summary>
    public static LevelUpView Create() => Ui.Dialog<LevelUpView>(
        "LevelUp", 1260, 540,
        CollectionLayout.Meadow().Sized(460, 540).At(Anchor.Left).With(
            Ui.Rays(Color.White.WithAlpha(0.7f), 440).At(0, 30),
            Ui.Icon("Avatar", null, 340).At(0, 0).Bobbing(10, 0.5f),
            Ui.Text("NameText", TextStyle.Light).Band(Anchor.Bottom, 64, 16, 20)),
        CharacterInfoLayout.Change("LevelCell", "stat_level").At(Anchor.TopRight, 0, -6),
        CharacterInfoLayout.Change("HealthCell", "stat_health").At(Anchor.TopRight, 0, -130),
        CharacterInfoLayout.Change("PowerCell", "stat_attack").At(Anchor.TopRight, 0, -254),
        CollectionLayout.OkButton().At(Anchor.BottomRight, -200, 10)).WithRibbon(Tone.Gold);
}
