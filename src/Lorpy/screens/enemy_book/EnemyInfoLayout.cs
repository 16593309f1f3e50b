/*
 * Builds the enemy dialog from the shared pieces of CharacterInfoLayout and adds a card for
 * attribute and story; EnemyInfoView finds that card, its texts and LorpyRawImage by name, so the
 * names must match.
 */
using static Lorpy.Screens.CharacterInfoLayout;

namespace Lorpy.Screens;

/// <summary>An enemy under the moon, beside its story, stats and abilities.</summary>
public static class EnemyInfoLayout
{
    public static EnemyInfoView Create() => Ui.Dialog<EnemyInfoView>(
        null, Width, Height,
        Portrait("LorpyRawImage", "portrait_wilds", headroom: 0, groundHeight: 10),
        Ui.Card("MiddleBG").Sized(ColumnWidth, StoryHeight).At(Anchor.TopRight).With(
            Ui.Text("AttributeText", TextStyle.Heading).Aligned(Anchor.Left).Band(Anchor.Top, 66, -14, 28),
            Ui.Text("DescriptionText").Aligned(Anchor.Left).Stretch(28, 82, 28, 22)),
        Stats(),
        Abilities(),
        AbilityPopUp()).WithRibbon(Tone.Purple);
}
