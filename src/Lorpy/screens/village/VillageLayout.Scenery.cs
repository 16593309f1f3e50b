/*
 * Builds the scenery that VillageLayout.Create sets around the villagers: a backdrop in layers,
 * garden props and foliage in front, with small emitters for petals, bubbles and smoke. What
 * covers what rests on sorting orders. The backdrop has fixed ones from -900 to -500, while a prop
 * gets its order from its height, through Prop and Depth.
 */
namespace Lorpy.Screens;

// Everything that is only there to be looked at.
internal static partial class VillageLayout
{
    /// <summary>
    /// Shared with the glimmer in StolenLantern, which has to move exactly as the mountains do to
    /// stay in its window.
    /// </summary>
    private const float MountainsFollow = 0.8f;

    /// <summary>
    /// Listed from back to front, with the follow value falling from 1 for the sky to 0.45 for the
    /// hills. The ground is a plain Node, like the props and villagers that stand on it, so it does
    /// not slide beneath them.
    /// </summary>
    private static Node[] Distance() =>
    [
        Layer("Sky", 1, -900).With(
            new SpriteNode { Sprite = Assets.Sprite("village_sky"), Size = new Vector2(200, 12.2f) }.At(0, 6)),
        Layer("Clouds", 0.9f, -800).With(
            Cloud(1, -17, 8.2f, 1.3f, -0.28f), Cloud(3, -6, 6.4f, 0.9f, -0.16f), Cloud(2, 8, 8.8f, 1.2f, -0.34f),
            Cloud(3, 19, 9.4f, 1.3f, -0.22f), Cloud(1, 27, 6.6f, 0.8f, -0.14f), Cloud(2, -28, 6, 0.8f, -0.18f)),
        Layer("Mountains", MountainsFollow, -700).At(-20.2f, 0).With(Tiles("village_far", 1, y: 1.4f, mirrored: true)),
        Layer("Hills", 0.45f, -600).With([Windmill().At(8.2f, 3.6f), .. Tiles("village_hills", 1, y: 0.5f)]),
        new Node { Name = "Ground", SortingOrder = -500 }.With(Tiles("village_ground", 2, y: 0)),
    ];

    /// <summary>
    /// A prop's y both places and sorts it: -1 gives order 10 and -8 gives 80, so moving one down
    /// also brings it forward.
    /// </summary>
    private static Node Gardens() => new Node { Name = "Gardens" }.With(
        Prop("village_pine", -60, -1, 1.1f), Prop("village_pine", -56, -0.5f), Prop("village_pine", -52.6f, -1.6f, 1.15f),
        Prop("village_pine", -48.5f, -0.4f, 0.9f), Prop("village_pine", -42.4f, -0.5f, 0.8f),
        Prop("village_apple_tree", -35.5f, -1), Prop("village_fence", -34.6f, -1.9f),
        Prop("village_blossom_tree", -20.6f, -0.4f, 0.85f).With(Petals().At(0, 7)),
        Prop("village_bunting", -7.9f, 2.8f, 1.32f), Prop("village_bunting", 9, 3.4f, 1.2f).Configure(flags => flags.Rotation = -3),
        Prop("village_bush", -10.6f, -1.2f), Prop("village_bush", 20.2f, -1.2f),
        Prop("village_blossom_tree", 31.4f, -0.4f, 0.95f).With(Petals().At(0, 7)),
        Prop("village_apple_tree", 39.6f, -0.3f, 0.8f), Prop("village_pine", 59, -1.2f),
        Prop("village_carrot_patch", -16.5f, -7.9f), Prop("village_carrot_patch", 24, -8), Prop("village_fence", 32.5f, -7.9f),
        Prop("village_bush", -44.5f, -8, 1.2f), Prop("village_bush", 42, -8.6f, 1.3f));

    /// <summary>
    /// Order 300 lies above the petals at 200 and below the villagers' markers at 400, so foliage
    /// never hides a marker.
    /// </summary>
    private static Node Foreground() => Layer("Foreground", -0.25f, 300).With(
        new[] { -57f, -27, 29, 56 }.Select(x => Prop("village_foliage", x, -12.2f)));

    private static Parallax Layer(string name, float follows, int order) => new() { Name = name, effects = follows, SortingOrder = order };

    /// <summary>A sprite repeated to either side. The copies overlap a hair, so that no seam shows between them.</summary>
    private static IEnumerable<Node> Tiles(string address, int toEachSide, float y, bool mirrored = false)
    {
        var sprite = Assets.Sprite(address)!;
        // With one copy to each side the indices are -1, 0 and 1, and a sprite 20 units wide
        // stands at -19.94, 0 and 19.94. Mirroring flips all but the middle copy, so like edges
        // meet at both joints. That works for one copy to a side: a second would be flipped like
        // its neighbour.
        return Enumerable.Range(-toEachSide, 2 * toEachSide + 1).Select(index =>
            new SpriteNode { Sprite = sprite, FlipX = mirrored && index != 0 }.At(index * (sprite.WorldSize.X - 0.06f), y));
    }

    /// <summary>
    /// The larger clouds are given the higher speeds, which makes them seem nearer than the small
    /// ones.
    /// </summary>
    private static MovableCloud Cloud(int shape, float x, float y, float scale, float speed) =>
        new MovableCloud { Sprite = Assets.Sprite($"village_cloud_{shape}"), speed = speed, boundScale = 1.3f }.At(x, y).Scaled(scale);

    private static SpriteNode Windmill()
    {
        // The sails are a node of their own, so that the motion turns them and not the mill; one
        // turn takes 360 / 25 = 14.4 seconds.
        var sails = new SpriteNode { Sprite = Assets.Sprite("village_mill_sails") }.At(0, 3.4f);
        sails.Add(new IdleMotion { DegreesPerSecond = -25 });
        return new SpriteNode { Sprite = Assets.Sprite("village_mill") }.Scaled(0.8f).With(sails);
    }

    private static ParticleEmitter Petals() => new()
    {
        Sprite = Assets.Sprite("village_petal"),
        SortingOrder = 200,
        Rate = 1.2f,
        Area = new Vector2(7, 3),
        Lifetime = (7, 10),
        Speed = (0.8f, 1.6f),
        Direction = (-50, -10),
        Gravity = new Vector2(0.1f, -0.12f),
        StartSize = (0.35f, 0.5f),
        Spin = (-120, 120),
        Palette = [Color.Hex(0xFFC2D6), Color.Hex(0xFFE6EE)],
    };

    /// <summary>
    /// The directions spread evenly about 90, straight up, whereas the smoke's 50 to 75 lean to one
    /// side.
    /// </summary>
    private static ParticleEmitter Bubbles() => new()
    {
        Sprite = Assets.Sprite("village_bubble"),
        Rate = 1.4f,
        Lifetime = (3, 4.5f),
        Speed = (0.5f, 0.9f),
        Direction = (55, 125),
        StartSize = (0.35f, 0.7f),
        EndScale = 1.6f,
        Palette = [Color.Hex(0xC9AEFA), Color.White],
    };

    private static ParticleEmitter Smoke() => new()
    {
        Sprite = Assets.Sprite("village_smoke"),
        Color = Color.Hex(0xD8FFF4).WithAlpha(0.8f),
        Rate = 1,
        Lifetime = (2, 3),
        Speed = (0.6f, 0.9f),
        Direction = (50, 75),
        EndScale = 3,
        Spin = (-30, 30),
    };
}
