/*
 * Builds the node tree of the bus adventure in code: sea, island, seasonal themes, map and the
 * canvas with its dialogs. Create is the entry point, and the other methods each supply a branch
 * of the tree. The node names are a contract, because BusAdventureGame and BusAdventureEndView
 * find their parts by paths such as "Canvas/DiceRow/Row" and "Modal/Stop/Text". Stop positions are
 * kept in pixels of the island picture and turned into world units by OnIsland.
 */
namespace Lorpy.Minigames;

/// <summary>The bus adventure's scene: an island with a winding road from the cottage to the lighthouse.</summary>
internal static class BusAdventureLayout
{
    /// <summary>
    /// Makes the 2208 by 1260 picture 22.08 by 12.6 world units, the size that the camera framing
    /// is given too.
    /// </summary>
    private const float PictureUnitsPerWorldUnit = 100;
    /// <summary>
    /// An odd number, so that the rows run from -6 to 6 around the middle one.
    /// </summary>
    private const int WaveRows = 13;

    private static readonly Vector2 IslandSize = new(2208, 1260);

    /// <summary>Where the stops lie on the island's picture, from its top left.</summary>
    private static readonly (int X, int Y)[] Stops =
    [
        (330, 1035), (447, 1044), (563, 1050), (681, 1046), (801, 1030), (915, 1022), (1034, 1031), (1150, 1043), (1268, 1045),
        (1385, 1039), (1504, 1030), (1620, 1015), (1709, 945), (1672, 843), (1560, 810), (1442, 808), (1326, 818), (1209, 828),
        (1092, 822), (975, 807), (856, 800), (739, 809), (621, 819), (506, 819), (387, 804), (285, 752), (279, 645),
        (381, 591), (500, 591), (617, 598), (733, 591), (851, 578), (970, 576), (1086, 588), (1201, 599), (1321, 599),
        (1436, 591), (1555, 580), (1668, 553), (1708, 452), (1620, 379), (1504, 364), (1386, 363), (1270, 374), (1154, 382),
        (1036, 374), (918, 359), (800, 357), (682, 369), (565, 368), (450, 350),
    ];

    public static Node Create()
    {
        // Created before its children because the buttons and the end view are wired to its
        // methods.
        var game = new BusAdventureGame();
        var island = new SpriteNode { Name = "Island", Sprite = Ui.Sprite("bus_island_summer"), SortingOrder = -10 };
        var start = StartView();
        var end = EndView(game);
        // Both dialogs' postcards are collected here so that whichever theme is applied changes
        // the two together.
        Image[] modals = [start.Find<Image>("Modal/Postcard"), end.Find<Image>("Modal/Postcard")];
        return game.With(
            new BusBoardFraming { BoardSize = IslandSize / PictureUnitsPerWorldUnit },
            Sea(),
            island,
            Season("Summer", 0x4FBDE8),
            Season("Autumn", 0x489FC0),
            Season("Winter", 0x5A8FCB),
            Map(),
            new Canvas { Name = "Canvas" }.With(
                Ui.Plank("DiceRow").Sized(640, 150).At(Anchor.Top, 0, -24).With(
                    Ui.Row("Row", 10, Ui.Repeat(5, _ => Ui.Icon("Die", "item_die", 104))).Stretch(0, 0, 0, 12)),
                BoardHud.DiceTray(),
                BoardHud.TossButton(game.TossDiceByRandom),
                BoardHud.BackButton(game.BackToMainScene),
                start,
                end));

        // The name serves twice: a promotion picks the theme by it, and its lower-case form
        // completes the sprite names, so "Autumn" loads bus_island_autumn and bus_postcard_autumn.
        // The seasons share one island node and the same postcards, so applying a theme replaces
        // the look of the one before.
        BusAdventureTheme Season(string name, uint sea) => new()
        {
            Name = name,
            backgroundSprite = Ui.Sprite($"bus_island_{name.ToLowerInvariant()}"),
            modalSprite = Ui.Sprite($"bus_postcard_{name.ToLowerInvariant()}"),
            backgroundColor = Color.Hex(sea),
            background = island,
            modals = modals,
        };
    }

    /// <summary>Rows of ripples that pass each other, two boats under sail and one at anchor.</summary>
    private static Node Sea() => new Node { Name = "Sea", SortingOrder = -20 }
        .With(Ui.Repeat(WaveRows, row =>
            new EndlessObjectGroup { autoInterval = true, speed = row % 2 == 0 ? 0.2f : -0.14f, offsetX = row % 3 * 1.1f }
                .At(0, (row - WaveRows / 2) * 1.45f)
                .With(Ui.Repeat(8, _ => new SpriteNode { Sprite = Ui.Sprite("bus_wave") }))))
        .With(
            new InfiniteObject { Sprite = Ui.Sprite("bus_boat"), speed = -0.22f }.Scaled(0.65f).At(7, 5.35f),
            new InfiniteObject { Sprite = Ui.Sprite("bus_boat"), speed = 0.3f, FlipX = true }.Scaled(0.8f).At(-5.5f, 5),
            new SpriteNode { Sprite = Ui.Sprite("bus_boat") }.At(9.7f, 2.2f).Bobbing(0.08f, 1.3f));

    /// <summary>
    /// The icon factories must stay in the order of the enum from Challenge to SuperChest, because
    /// the map picks them by value minus 1. maxIndex follows from the stop list: 51 stops give 50.
    /// The bus carries the tag by which the map finds it.
    /// </summary>
    private static BusAdventureMap Map() => new BusAdventureMap
    {
        Name = "Map",
        maxIndex = Stops.Length - 1,
        eventPrefabs =
        [
            () => EventIcon("bus_event_challenge", 0.95f),
            () => EventIcon("item_die", 0.85f),
            () => EventIcon("item_chest_adventure", 0.95f),
            () => EventIcon("item_chest_super", 1.5f),
        ],
    }
    .With(Stops.Select((stop, index) => BoardStops.Create(index, OnIsland(stop.X, stop.Y), "bus_stop", 0.36f)))
    .With(new SkeletonNode("AdventureBus") { Tag = BusAdventureMap.BusTag, SortingOrder = 2 });

    /// <summary>
    /// Moves the origin from the picture's top left to its centre and turns y upwards. The first
    /// stop, (330, 1035), becomes ((330 - 1104) / 100, (630 - 1035) / 100), which is (-7.74,
    /// -4.05).
    /// </summary>
    private static Vector2 OnIsland(float x, float y) => new Vector2(x - IslandSize.X / 2, IslandSize.Y / 2 - y) / PictureUnitsPerWorldUnit;

    /// <summary>
    /// The outer node is what the map places on a stop; the sprite inside has its own offset, 0.3
    /// of its size, so a 1.5 icon sits 0.45 above the stop.
    /// </summary>
    private static Node EventIcon(string sprite, float size) => new Node { SortingOrder = 1 }.With(
        new SpriteNode { Sprite = Ui.Sprite(sprite), Size = new Vector2(size) }.At(0, size * 0.3f).Bobbing(0.06f, 0.9f));

    /// <summary>
    /// Built open, over a map that OnStart generates without waiting for the button. The button
    /// only closes the view and sounds the horn; after a challenge battle the game closes it
    /// instead.
    /// </summary>
    private static Widget StartView()
    {
        var view = Ui.Overlay<Widget>().Named("StartView");
        view.Active = true;
        return view.With(Modal("BusAdventureTitle",
            Ui.Caption("BusAdventureRules").Band(Anchor.Top, 110, -400, 90),
            Ui.Row("Legend", 20,
                Legend("bus_event_challenge", "BusStopChallenge"),
                Legend("item_die", "BusStopDice"),
                Legend("item_chest_adventure", "BusStopChest"),
                Legend("item_chest_super", "BusStopSuperChest")).Band(Anchor.Top, 230, -530),
            Ui.Button("StartButton", "BusAllAboard").Sized(460, 130).At(Anchor.Bottom, 0, 70).OnClick(() =>
            {
                view.Active = false;
                Game.Instance.PlaySound("bus_horn");
            })));
    }

    /// <summary>
    /// The key names the card and is also its caption's text key.
    /// </summary>
    private static Image Legend(string sprite, string key) => Ui.Card(key).Sized(280, 230).With(
        Ui.Icon("Icon", sprite, 128).At(Anchor.Top, 0, -18),
        Ui.Caption(key, TextStyle.Note).Band(Anchor.Bottom, 50, 26, 14));

    /// <summary>
    /// Stop/Text, Reward/Icon, Reward/Text and Description are looked up by BusAdventureEndView, so
    /// renaming one here means changing its path there. The reward icon starts without a sprite and
    /// gets one from SetData.
    /// </summary>
    private static BusAdventureEndView EndView(BusAdventureGame game) => Ui.Overlay<BusAdventureEndView>(Modal("BusEndOfTheLine",
        Ui.Text("Description").Band(Anchor.Top, 110, -400, 90),
        Ui.Card("Stop").Sized(420, 220).At(Anchor.Top, -225, -530).With(
            Ui.Caption("BusStopReached", TextStyle.Heading).Sized(170, 120).At(Anchor.Left, 30),
            Ui.Text("Text", TextStyle.Banner).Tinted(Theme.Gold).Sized(190, 130).At(Anchor.Right, -24)),
        Ui.Card("Reward").Sized(420, 220).At(Anchor.Top, 225, -530).With(
            Ui.Icon("Icon", null, 160).At(Anchor.Left, 36),
            Ui.Text("Text", TextStyle.Banner).Sized(190, 130).At(Anchor.Right, -24)),
        Ui.Button("HomeButton", "BusBackToVillage", icon: "icon_home").Sized(560, 130).At(Anchor.Bottom, 0, 70)
            .OnClick(game.BackToMainScene)))
        .Named("EndView");

    /// <summary>
    /// The frame shared by the start and end dialogs. Create finds "Postcard" in each by name; its
    /// summer picture is what shows until a theme sets another.
    /// </summary>
    private static Image Modal(string titleKey, params IEnumerable<Node> children) => Ui.Surface("Modal", "ui_dialog").Sized(1340, 1000)
        .With(Ui.Picture("Postcard", "bus_postcard_summer").At(Anchor.Top, 0, -96).With(
            Ui.Figure("AdventureBus", "MoveForward", 130).At(-60, -268)))
        .With(children)
        .With(Ui.Ribbon("Title", titleKey).At(Anchor.Top, 0, 48));
}
