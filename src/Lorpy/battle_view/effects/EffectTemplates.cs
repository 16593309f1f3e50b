/*
 * Builds battle effects in code and registers a factory for each under the name it is played by.
 * Helpers such as Flash, Spray, Cloud, Rising and Gale each return one preset emitter, which the
 * factories tint, move or adjust. Effect then groups the emitters under one root and works out how
 * long it lasts, and Heard gives that root its sound and tremor. Confetti, Smoulder and Collapse
 * can also be called directly, as CastleWear does with the last two.
 */
namespace Lorpy.BattleView;

/// <summary>The look of every battle effect. Times are scaled seconds, of which a battle plays two a second.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Tints for single emitters. This Gold is separate from Theme.Gold, which the confetti palette
    /// uses.
    /// </summary>
    private static readonly Color Dust = Color.Hex(0xE9D8B4);
    private static readonly Color Smoke = Color.Hex(0x8C8088);
    private static readonly Color Gold = Color.Hex(0xFFE27A);
    private static readonly Color Mint = Color.Hex(0xB8FFB0);

    private static readonly Color[] PartyColors =
        [Theme.Berry, Theme.Gold, Theme.Leaf, Color.Hex(0x5DB9EC), Theme.Elixir, Theme.Carrot];

    /// <summary>
    /// The names must match the ones EffectsManager preloads and plays. Some, such as Combo and
    /// EffectsWind, are spelled out in both places, so a rename has to be made in both.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(Constants.EffectsHit, Hit);
        Assets.RegisterTemplate(Constants.EffectsCriticalHit, CriticalHit);
        Assets.RegisterTemplate(Constants.EffectsDeath, Death);
        Assets.RegisterTemplate(Constants.EffectsHeal, Heal);
        Assets.RegisterTemplate(Constants.EffectsPoison, () => Effect(Rising("fx_bubble", 4, (0.35f, 0.6f), endScale: 1.4f)));
        Assets.RegisterTemplate(Constants.EffectsBurn, () => Effect(Rising("fx_flame", 4, (0.6f, 0.95f), endScale: 0.3f)));
        // The ring is gone after 0.7 seconds, but the confetti lives up to 3, so the whole effect
        // lasts 3.
        Assets.RegisterTemplate(Constants.EffectGoal, () => Effect(Flash("fx_ring", 1, 6, 0.7f).Tinted(Gold), Confetti(60, scale: 1)));
        Assets.RegisterTemplate("EffectsBossShow", Shockwave);
        Assets.RegisterTemplate("EffectsWind", Wind);
        // The column joins after Effect has fixed the duration. That works because it lives at
        // most 0.7 seconds and the explosion's smoke 1.3; a longer-lived addition would be cut
        // off.
        Assets.RegisterTemplate("EffectsCannon", () => Explosion(1.15f).With(Column()).Heard("atk_cannon", tremor: 0.06f));
        Assets.RegisterTemplate("EffectsExplosion", () => Explosion(1.3f));
        // No tremor is given here, because PlayFireballExplosionEffects shakes the camera itself.
        Assets.RegisterTemplate("EffectsFireballExplosion", () => Explosion(2.4f).Heard("explosion"));
        Assets.RegisterTemplate("EffectsFireballMissile", Missile);
        Assets.RegisterTemplate("EffectsLevelUp", LevelUp);
        // One below TopOrder, so 9998: a shield is drawn under effects placed at the top, such as
        // the combo banner.
        Assets.RegisterTemplate("EffectsShield", () => new SkeletonNode("EffectsShield") { SortingOrder = EffectsManager.TopOrder - 1 });
        Assets.RegisterTemplate("Combo", Combo);
    }

    /// <summary>A fountain of paper. <paramref name="scale"/> is the size of a world unit where it is used.</summary>
    public static ParticleEmitter Confetti(int count, float scale) => new()
    {
        Sprite = Assets.Sprite("fx_confetti"),
        Scale = new Vector2(scale),
        Burst = count,
        Palette = PartyColors,
        Lifetime = (2, 3),
        Speed = (6, 20),
        Direction = (35, 145),
        StartSize = (0.3f, 0.5f),
        Spin = (-400, 400),
        Gravity = new Vector2(0, -7),
        Drag = 1.8f,
    };

    /// <summary>The smoke of a battered castle.</summary>
    public static ParticleEmitter Smoulder() => new()
    {
        Sprite = Assets.Sprite("fx_puff"),
        Color = Smoke.WithAlpha(0.8f),
        Rate = 1.6f,
        Area = new Vector2(2.6f, 2),
        Direction = (80, 100),
        Speed = (1, 1.6f),
        StartSize = (0.6f, 0.9f),
        EndScale = 2.2f,
        Lifetime = (2.4f, 3.2f),
        Spin = (-25, 25),
    };

    /// <summary>The fall of a castle, around its middle.</summary>
    public static ParticleEffect Collapse() => Effect(
        Flash("fx_ring", 2, 9, 0.6f).Tinted(Gold),
        Cloud("fx_puff", 12, (1.8f, 2.8f), 12, 1.5f).Tinted(Dust).At(0, -2.8f).Configure(dust => dust.Direction = (-10, 190)),
        Spray("fx_pebble", 16, (0.4f, 0.9f), (8, 15), 1.5f),
        Cloud("fx_blast", 7, (2, 3), 7, 0.6f).Configure(blasts => blasts.Area = new Vector2(2.5f, 4)),
        Flash("fx_impact", 8, 1.2f, 0.15f)).Heard("explosion", tremor: 0.4f);

    /// <summary>
    /// Only stores the values; ParticleEffect plays them when it is enabled. Both are set together,
    /// so a second call replaces the first one's sound and tremor, and the default of 0 leaves the
    /// camera still.
    /// </summary>
    private static ParticleEffect Heard(this ParticleEffect effect, string sound, float tremor = 0) =>
        effect.Configure(heard => (heard.Sound, heard.Tremor) = (sound, tremor));

    /// <summary>
    /// Lasts as long as the longest possible particle life among the emitters. Death, for example,
    /// has puffs of up to 0.9 seconds and a dream of 1.9, so it gets 1.9. EffectsManager recycles a
    /// played effect after this time, so a value too short would cut particles off. Max throws on
    /// an empty list, so at least one emitter is needed.
    /// </summary>
    private static ParticleEffect Effect(params ParticleEmitter[] emitters) =>
        new() { Duration = emitters.Max(emitter => emitter.Lifetime.Max), Children = emitters };

    // Small, brief and scattered: dozens land every second in a crowd, and the fighters must stay visible.
    private static ParticleEffect Hit() => Effect(
        Flash("fx_impact", 1.9f, 0.7f, 0.4f).Configure(flash => (flash.Area, flash.Spin) = (new Vector2(0.5f, 0.9f), (-60, 60))),
        Spray("fx_star", 2, (0.4f, 0.6f), (4, 7), 0.6f));

    /// <summary>
    /// The ring ends first at 0.45 seconds and the stars by 0.7; the critical sprite stays longest
    /// and sets the duration of 0.8.
    /// </summary>
    private static ParticleEffect CriticalHit() => Effect(
        Flash("fx_ring", 1, 4.5f, 0.45f).Tinted(Gold),
        Spray("fx_star", 7, (0.45f, 0.7f), (7, 11), 0.7f),
        Flash("fx_critical", 2.9f, 0.85f, 0.8f).At(0, 0.4f));

    // Nobody comes to harm: a beaten fighter goes up in a puff and drifts off to sleep.
    private static ParticleEffect Death() => Effect(
        Cloud("fx_puff", 7, (1.2f, 1.7f), 4.5f, 0.9f).At(0, 0.8f),
        Flash("fx_dream", 1.15f, 0.85f, 1.9f).At(0, 1.2f).Configure(dream => (dream.Gravity, dream.Alpha) = (new Vector2(0, 2.6f), 0.9f)))
        .Heard(Constants.SoundPop);

    /// <summary>
    /// The glow fades out of the way by 0.7 seconds while the pluses, with Rising's lifetime, can
    /// climb on until 1.1.
    /// </summary>
    private static ParticleEffect Heal() => Effect(
        Flash("ui_glow", 2.6f, 1.3f, 0.7f).Tinted(Mint.WithAlpha(0.5f)),
        Rising("fx_plus", 4, (0.6f, 0.85f), endScale: 0.7f)).Heard("atk_heal");

    /// <summary>
    /// Registered as EffectsBossShow, but a fireball's explosion plays it too, so a change here
    /// alters both.
    /// </summary>
    private static ParticleEffect Shockwave() => Effect(
        Flash("fx_ring", 1.5f, 16, 0.9f),
        Flash("fx_ring", 1, 13, 1.1f).Tinted(Gold),
        Cloud("fx_puff", 12, (1, 1.7f), 22, 1.1f).Tinted(Dust).Configure(dust => dust.Scale = new Vector2(1, 0.8f)))
        .Heard("atk_slam", tremor: 0.25f);

    /// <summary>
    /// Both layers share Gale's path and speed; only the leaves tumble, by up to 500 either way.
    /// </summary>
    private static ParticleEffect Wind() => Effect(
        Gale("fx_gust", 18, (4, 7)),
        Gale("fx_leaf", 36, (0.5f, 0.9f)).Configure(leaves => leaves.Spin = (-500, 500))).Heard("atk_wind");

    /// <summary>
    /// The root is scaled as a whole, so the emitters are written for size 1: at 2.4 the flash of
    /// 3.4 starts about 8.2 wide. The smoke has upward gravity and outlives the blasts, 1.3 seconds
    /// against 0.7. It is silent by itself; Register adds sounds for the cannon and the fireball.
    /// </summary>
    private static ParticleEffect Explosion(float size) => Effect(
        Cloud("fx_puff", 6, (1.3f, 2), 4, 1.3f).Tinted(Smoke).At(0, 1).Configure(smoke => smoke.Gravity = new Vector2(0, 6)),
        Spray("fx_pebble", 6, (0.2f, 0.42f), (7, 12), 1),
        Cloud("fx_blast", 6, (1.6f, 2.3f), 4.5f, 0.7f).At(0, 0.8f),
        Flash("fx_impact", 3.4f, 1.2f, 0.22f).At(0, 0.8f)).Scaled(size);

    /// <summary>
    /// Narrows a cloud to a jet within 8 degrees of straight up. Its top speed of 15, against 4.5
    /// for the explosion's own blasts, carries it out above them.
    /// </summary>
    private static ParticleEmitter Column() =>
        Cloud("fx_blast", 4, (1.2f, 1.8f), 15, 0.7f).Configure(column => column.Direction = (82, 98));

    /// <summary>
    /// Uses a rate instead of a burst, so the flames keep streaming while the missile falls.
    /// EffectsManager does not time this effect by its duration; it recycles the missile when the
    /// explosion is played.
    /// </summary>
    private static ParticleEffect Missile() => Effect(new ParticleEmitter
    {
        Sprite = Assets.Sprite("fx_blast"),
        Rate = 22,
        Area = new Vector2(1.6f, 1),
        Direction = (84, 96),
        Speed = (9, 12),
        StartSize = (1.2f, 2),
        EndScale = 0.1f,
        Spin = (-90, 90),
    }).With(new SpriteNode { Sprite = Assets.Sprite("fx_meteor"), Rotation = 45 }).Heard("atk_fire");

    /// <summary>
    /// The arrows come from Rising and live up to 1.1 seconds, longer than the glow, ring or stars,
    /// so they set the duration.
    /// </summary>
    private static ParticleEffect LevelUp() => Effect(
        Flash("ui_glow", 4, 1.5f, 0.7f).Tinted(Gold),
        Flash("fx_ring", 1, 5, 0.5f).Tinted(Gold),
        Rising("icon_arrow_up", 4, (0.5f, 0.8f), endScale: 0.8f),
        Spray("fx_star", 10, (0.3f, 0.6f), (5, 10), 0.9f));

    /// <summary>
    /// ComboBanner looks its children up as Banner and Text, so these names must stay. The banner
    /// is no ParticleEffect and carries no duration; EffectsManager keeps it for 1.5 seconds, just
    /// over the 0.4 + 0.75 + 0.3 = 1.45 of its animation.
    /// </summary>
    private static ComboBanner Combo() => new ComboBanner { SortingOrder = EffectsManager.TopOrder }.With(
        new SpriteNode { Name = "Banner", Sprite = Assets.Sprite("fx_combo"), Rotation = 6 }.At(0, 4.2f).With(
            new Label { Name = "Text", FontSize = 1.15f, OutlineWidth = 0.11f, OutlineColor = Theme.Outline }.Sized(4.6f, 1.6f)));

    /// <summary>One sprite that stays where it is and changes size.</summary>
    private static ParticleEmitter Flash(string sprite, float size, float endScale, float seconds) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Burst = 1,
        Speed = (0, 0),
        StartSize = (size, size),
        EndScale = endScale,
        Lifetime = (seconds, seconds),
    };

    /// <summary>Bits thrown up that fall again.</summary>
    private static ParticleEmitter Spray(string sprite, int count, (float, float) size, (float, float) speed, float seconds) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Burst = count,
        StartSize = size,
        Speed = speed,
        Direction = (20, 160),
        Lifetime = (seconds * 0.7f, seconds),
        Spin = (-360, 360),
        Gravity = new Vector2(0, -16),
        EndScale = 0.6f,
    };

    /// <summary>Billows that burst outwards, slow down and shrink away.</summary>
    private static ParticleEmitter Cloud(string sprite, int count, (float, float) size, float speed, float seconds) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Burst = count,
        StartSize = size,
        Speed = (speed * 0.5f, speed),
        Lifetime = (seconds * 0.7f, seconds),
        Spin = (-70, 70),
        Drag = 3.5f,
        EndScale = 0.45f,
    };

    /// <summary>
    /// Bits that start scattered over a small area and drift almost straight up, within 5 degrees
    /// of vertical. An end scale above 1 makes them swell, as the poison bubbles do at 1.4, and one
    /// below 1 makes them shrink, as the flames do at 0.3.
    /// </summary>
    private static ParticleEmitter Rising(string sprite, int count, (float, float) size, float endScale) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Burst = count,
        Area = new Vector2(1.5f, 1.3f),
        StartSize = size,
        Direction = (85, 95),
        Speed = (1, 2.2f),
        Lifetime = (0.7f, 1.1f),
        EndScale = endScale,
    };

    /// <summary>Sweeps from the player's castle down the whole lane.</summary>
    private static ParticleEmitter Gale(string sprite, int count, (float, float) size) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Position = new Vector2(4, 1.8f),
        Burst = count,
        Area = new Vector2(16, 7),
        StartSize = size,
        Direction = (177, 181),
        Speed = (12, 20),
        Lifetime = (2.4f, 3),
    };
}
