/*
 * Builds the widget trees for the level-up animation and its details dialog. Both are templates:
 * the views find the widgets by name and fill in pictures and texts, so a name changed here must
 * change in the view too.
 */
namespace Lorpy.Screens;

/// <summary>The fanfare after an upgrade, and the dialog of details that can follow it.</summary>
public static class LevelUpAnimationLayout
{
    public static LevelUpAnimationView Create() => Ui.Overlay<LevelUpAnimationView>(
        // A second veil, because the lines of the dialog beneath would run through the captions.
        new ColorBox { Name = "Veil", Color = Theme.Dimmer }.Stretch(),
        Ui.Rays(Theme.Gold.WithAlpha(0.8f), 1000).At(0, 120),
        Ui.Icon("Image", null, 480).At(0, 130).Bobbing(14, 0.4f),
        Sparkles().At(0, 120),
        Ui.Text("AttributeText", TextStyle.Title).Sized(1200, 90).At(0, -200),
        Ui.Text("LevelUpText", TextStyle.Banner).Tinted(Theme.Gold).Sized(1200, 140).At(0, -340));

    /// <summary>
    /// The title key is null because the view writes the upgrade's name into the title itself; the
    /// avatar likewise starts without a sprite.
    /// </summary>
    public static NoneUnitLevelUpView Details() => Ui.Dialog<NoneUnitLevelUpView>(
        null, 860, 740,
        Ui.Rays(Theme.Gold.WithAlpha(0.6f), 480).CenteredOn(Anchor.Top, 0, -190),
        Ui.Icon("Avatar", null, 360).At(Anchor.Top),
        Ui.Text("LevelText", TextStyle.Heading).FontSized(64).At(Anchor.Bottom, 0, 270),
        CharacterInfoLayout.Change("ChangedCell", "stat_level").At(Anchor.Bottom, 0, 150),
        CollectionLayout.OkButton()).WithRibbon(Tone.Gold);

    /// <summary>
    /// The view restarts this emitter, found by its name, at the moment the caption changes from
    /// dots to words.
    /// </summary>
    private static ParticleEmitter Sparkles() => new()
    {
        Name = "Sparkles",
        Sprite = Ui.Sprite("icon_sparkle"),
        Burst = 28,
        Lifetime = (0.6f, 1.1f),
        Speed = (400, 900),
        Direction = (0, 360),
        StartSize = (40, 90),
        EndScale = 0.2f,
        Drag = 1.5f,
        Palette = [Theme.Gold, Theme.Cream],
    };
}
