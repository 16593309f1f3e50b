using static Lorpy.Screens.CharacterInfoLayout;

namespace Lorpy.Screens;

/// <summary>An enemy under the moon, beside its story, stats and abilities.</summary>
public static class EnemyInfoLayout
{
    public static EnemyInfoView Create() => Ui.Dialog<EnemyInfoView>(
        null, Width, Height,
        Portrait("LorpyRawImage", "portrait_wilds", headroom: 0, groundHeight: 10),
        Ui.Card("MiddleBG").Sized(ColumnWidth, 324).At(Anchor.TopRight).With(
            Ui.Text("AttributeText", TextStyle.Heading).Aligned(Anchor.Left).Band(Anchor.Top, 80, -18, 28),
            Ui.Text("DescriptionText").FontSized(42).Aligned(Anchor.Left).Stretch(28, 104, 28, 24)),
        Stats(242).Configure(grid => grid.Alignment = Anchor.TopLeft),
        Abilities(),
        AbilityPopUp()).WithRibbon(Tone.Purple);
}
