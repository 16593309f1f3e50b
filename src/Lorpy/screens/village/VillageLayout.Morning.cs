/*
 * Builds the two states of the village that VillageLayout.Create chooses between by
 * Homecoming.IsLanternHome: a far-off glimmer, or a group with the sun, the lantern, the king and
 * the confetti.
 */
namespace Lorpy.Screens;

// What changes when the Dawn Lantern is back on its hook.
internal static partial class VillageLayout
{
    /// <summary>Until then it glimmers in a window of Gloamspire, far away.</summary>
    private static Parallax StolenLantern() => Layer("Glimmer", MountainsFollow, -690).With(
        new SpriteNode { Sprite = Assets.Sprite("village_glimmer") }.At(-3.94f, 8));

    /// <summary>
    /// The sun's order of -850 puts it between the sky at -900 and the clouds at -800. Depth(-1.6f)
    /// gives the lantern 16, one more than its post gets at y = -1.5, so it hangs in front.
    /// </summary>
    private static Homecoming Morning() => new Homecoming { Name = "Homecoming" }.With(
        Layer("Sun", 0.97f, -850).At(-9.2f, 7.7f).With(Rays(26, 4), new SpriteNode { Sprite = Assets.Sprite("village_sun") }),
        new Node { Name = "Lantern", SortingOrder = Depth(-1.6f) }.At(-6.5f, 3.3f).With(
            Rays(9, 10), new SpriteNode { Sprite = Assets.Sprite("dawn_lantern") }),
        King(),
        Confetti().At(0, 13));

    /// <summary>
    /// This overload takes a finished skeleton and sets neither name nor avatar, so both are given
    /// here.
    /// </summary>
    private static NPC King() => Villager(
        new NPC { Name = "King", avatar = Assets.Sprite("king_avatar") },
        NpcId.King,
        new SkeletonNode("Enemy_156", "Idle").Scaled(0.72f).At(1.5f, 0),
        new Vector2(-10.6f, -7.4f));

    /// <summary>
    /// The sign is turned so that positive speeds spin the same way as the windmill's sails; 4
    /// degrees a second makes a full turn in 90 seconds.
    /// </summary>
    private static SpriteNode Rays(float size, float degreesPerSecond) =>
        new SpriteNode { Sprite = Assets.Sprite("ui_rays"), Size = new Vector2(size), Color = Theme.Cream }
            .With(new IdleMotion { DegreesPerSecond = -degreesPerSecond });

    private static ParticleEmitter Confetti() => new()
    {
        Name = "Confetti",
        Active = false,
        Sprite = Assets.Sprite("fx_confetti"),
        SortingOrder = MarkerOrder - 1,
        Burst = 60,
        Rate = 16,
        Area = new Vector2(60, 2),
        Lifetime = (6, 8),
        Speed = (2, 4),
        Direction = (-110, -70),
        StartSize = (0.4f, 0.6f),
        Spin = (-240, 240),
        Palette = [Theme.Gold, Theme.Berry, Theme.Carrot, Theme.Elixir, Theme.Cream],
    };
}
