namespace Lorpy.Screens;

/// <summary>A Lorpy in a sunburst beside what a gift changed.</summary>
public static class LevelUpLayout
{
    public static LevelUpView Create() => Ui.Dialog<LevelUpView>(
        "LevelUp", 1260, 440,
        Ui.Rays(Theme.Gold.WithAlpha(0.6f), 480).CenteredOn(Anchor.Left, 230, 30),
        Ui.Icon("Avatar", null, 300).CenteredOn(Anchor.Left, 230, 40),
        Ui.Text("NameText", TextStyle.Heading).Sized(460, 76).At(Anchor.BottomLeft, 0, 10),
        CharacterInfoLayout.Change("LevelCell", "stat_level").At(Anchor.Right, 0, 124),
        CharacterInfoLayout.Change("HealthCell", "stat_health").At(Anchor.Right),
        CharacterInfoLayout.Change("PowerCell", "stat_attack").At(Anchor.Right, 0, -124)).WithRibbon(Tone.Gold);
}
