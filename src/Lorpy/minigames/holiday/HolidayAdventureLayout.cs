/*
 * Builds the whole scene in Create. The trail is computed once, and the same list of points places
 * the stones, the painted path, the props and the prize, so they line up. The map node gets Gift
 * as a factory and sets the gifts out itself, and it puts the walker at its stop when it starts.
 * Node names matter: HolidayAdventureMap finds the walker as "Player".
 */
namespace Lorpy.Minigames;

/// <summary>The holiday adventure's scene: a trail of stepping stones that meanders through a pumpkin night.</summary>
internal static class HolidayAdventureLayout
{
    private const int PrizeUnitId = 166;
    /// <summary>
    /// 225 stops are joined by 224 steps, exactly 32 bends of 7. With a count that left a partial
    /// bend at the end, the integer division in Scenery would give that bend no prop.
    /// </summary>
    private const int StopCount = 225;
    private const int StopsPerBend = 7;
    private const float StopSpacing = 1.89f;
    private const float SkyWidth = 40;
    private const float GroundWidth = 20;

    private static readonly Vector2 FirstStop = new(-7, -2);
    /// <summary>
    /// The lantern is listed twice, so it stands in two bends out of five. As the length is odd, a
    /// sprite alternates between below and above the trail each time it comes round.
    /// </summary>
    private static readonly string[] Props = ["holiday_tree", "holiday_toadstools", "holiday_lantern", "holiday_ghost", "holiday_lantern"];

    public static Node Create()
    {
        // Created before the tree because the buttons further down bind to its methods.
        var game = new HolidayAdventureGame { diceId = ItemRow.DieId, unitId = PrizeUnitId };
        var trail = Trail();
        return game.With(
            Scenery(trail),
            new HolidayAdventureMap { Name = "Map", giftIcon = Gift, playerOffset = new Vector2(0, -0.05f) }
                .With(trail.Select((stop, index) => BoardStops.Create(index, stop, "holiday_stone", 0.52f)))
                .With(Prize().At(trail[^1].X + 2.6f, trail[^1].Y))
                .With(new SkeletonNode("HolidayWalker", "Default") { Name = "Player", FlipX = true, SortingOrder = 2 }.Scaled(1.15f)),
            new Canvas { Name = "Canvas" }.With(
                BoardHud.BackButton(() => Game.Instance.LoadScene(Constants.MainScene)),
                Ui.Ribbon("Title", "HolidayTitle", Tone.Purple).At(Anchor.Top, 0, -20),
                Ui.Counter<Image>("DiceCount", "item_die").Sized(260, 76).At(Anchor.TopRight, -130, -56),
                Ui.RoundButton<GameButton>("BuyButton", "icon_plus", Tone.Orange).Sized(120).At(Anchor.TopRight, -36, -34)
                    .OnClick(game.BuyDice),
                Ui.Pill("AdCount").Sized(260, 76).At(Anchor.TopRight, -130, -190).With(Ui.Text("Text", TextStyle.Light).Stretch()),
                Ui.RoundButton<GameButton>("AdButton", "icon_video").Sized(120).At(Anchor.TopRight, -36, -168).OnClick(game.WatchAds),
                BoardHud.DiceTray(),
                BoardHud.TossButton(game.TossDice)));
    }

    /// <summary>Even steps along a heading that swings from side to side, the way a river winds.</summary>
    private static List<Vector2> Trail()
    {
        List<Vector2> stops = [FirstStop];
        for (var i = 0; i < StopCount - 1; i++)
        {
            // The half step makes the seven headings of a bend symmetrical, so rise and fall
            // cancel and a bend ends at the height where it began. At i = 0 the angle is 1.6 ×
            // cos(π/14) ≈ 1.56, just under a quarter turn, so x still grows; a noticeably wider
            // swing would turn the trail back on itself. A bend advances about 6 units, which
            // brings the last stop near x = 186.
            var (sin, cos) = MathF.SinCos(1.6f * MathF.Cos(MathF.PI * (i + 0.5f) / StopsPerBend));
            stops.Add(stops[^1] + StopSpacing * new Vector2(cos, 0.86f * sin));
        }

        return stops;
    }

    /// <summary>
    /// Ground tiles are placed from x = -40 to 220 and sky tiles from -40 to 240, beyond both ends
    /// of the trail. The wider trail line is added before the narrower one, leaving a rim of 0.2 on
    /// either side.
    /// </summary>
    private static Node Scenery(List<Vector2> trail) => new Node { Name = "Scenery", SortingOrder = -10 }
        .With(new ColorBox { Color = Color.Hex(0x456470) }.Sized(400, 14).At(90, -3))
        .With(Ui.Repeat(14, i => Picture("holiday_ground").At((i - 2) * GroundWidth, 3.5f)))
        .With(Ui.Repeat(8, i => Picture("holiday_sky").Configure(sky => sky.Scale = new Vector2(1.002f, 1)).At((i - 1) * SkyWidth, 10)))
        .With(new Parallax { effects = 0.99f }.With(Picture("holiday_moon").Scaled(1.4f).At(-8.5f, 7.6f)))
        .With(Picture("holiday_tree").Scaled(1.3f).At(-13, -3), Picture("holiday_lantern").At(-9.8f, -2.6f))
        .With(Picture("holiday_toadstools").At(-11, -7))
        .With(TrailLine(trail, 2.3f, 0x36505F))
        .With(TrailLine(trail, 1.9f, 0x6B6484))
        .With(Ui.Repeat((StopCount - 1) / StopsPerBend, bend => Prop(trail, bend)));

    private static IEnumerable<Node> TrailLine(List<Vector2> trail, float width, uint color) =>
        trail.Zip(trail.Skip(1), (from, to) => new LineNode { From = from, To = to, Width = width, Color = Color.Hex(color) });

    /// <summary>Something to look at in the open mouth of a bend.</summary>
    private static Node Prop(List<Vector2> trail, int bend)
    {
        // Even bends arch upwards and open below, odd ones dip and open above, hence the two
        // heights. The last bend, 31, reads trail[224], the final stop.
        var x = (trail[bend * StopsPerBend].X + trail[(bend + 1) * StopsPerBend].X) / 2;
        var sprite = Props[bend % Props.Length];
        var prop = Picture(sprite).At(x, bend % 2 == 0 ? -7.4f : 0.2f);
        return sprite == "holiday_ghost" ? prop.Bobbing(0.3f, 1.4f) : prop;
    }

    private static SpriteNode Picture(string sprite) => new() { Sprite = Ui.Sprite(sprite) };

    private static Node Gift() => new Node { SortingOrder = 1 }.With(Picture("item_chest_holiday").Scaled(1.2f).At(0, 0.55f));

    private static Node Prize() => new Node { Name = "Prize" }.With(
        Ui.Rays(Theme.Gold.WithAlpha(0.6f), 7).At(0.8f, 1.5f),
        new SkeletonNode($"Unit_{PrizeUnitId}", "Idle").Scaled(1.3f));
}
