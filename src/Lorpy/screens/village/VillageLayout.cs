namespace Lorpy.Screens;

/// <summary>Clover Hollow, from the logger's wood in the west to the mine in the east. The lane runs at y = -4.</summary>
internal static partial class VillageLayout
{
    private const float WorkerSpeed = 3;
    private const int MarkerOrder = 400;

    /// <summary>The name of every sign that says what a villager is for.</summary>
    public const string SignName = "Sign";

    public static Node Create() => new MainSceneController { Name = "Village" }.With(
    [
        .. Distance(),
        Gardens(),
        .. Villagers(),
        .. Signs(),
        Castle().At(0, -1.9f),
        BusStop().At(35, -2.2f),
        Homecoming.IsLanternHome ? Morning() : StolenLantern(),
        new TinyBird { Name = "Bird" }.At(3, -8).With(new HitBox { Box = new Rect(-1, -0.2f, 2, 1.8f) }),
        new TinyRabbit { Name = "Rabbit", SortingOrder = Depth(-7.6f) }.At(10, -7.6f),
        Foreground(),
        new DarkModeEffects(),
        Ui.Window<VillageWindowController>(0, NpcDialogLayout.Create()),
    ]);

    /// <summary>The sorting order of something standing at a height: lower is nearer.</summary>
    public static int Depth(float y) => (int)(-y * 10);

    private static Node[] Villagers() =>
    [
        Prop("village_woodpile", -45.5f, -1.8f),
        Villager(new WorkerNPC { defaultX = -41, outX = -65, speed = WorkerSpeed }, NpcId.Logger, "Logger", new(-41, -4),
            premises: new(-48.5f, -3, 6, 6)),
        Prop("village_pond", -33, -9.4f),
        Villager(new NPC(), NpcId.Duck, "Duck", new(-32.5f, -4.6f), facesRight: true, premises: new(-34.6f, -6.2f, 4.2f, 2)),
        Prop("village_studio", -26, -1.7f),
        Villager(new NPC(), NpcId.Skins, "Painter", new(-23.5f, -3.9f), premises: new(-29.5f, -1.7f, 7, 7.4f)),
        Prop("village_store", -15.4f, -1.9f),
        Villager(new NPC(), NpcId.Store, "Grocer", new(-13.6f, -4.2f), facesRight: true, premises: new(-19.2f, -1.9f, 7.6f, 7.6f)),
        Prop("village_lantern_post", -7.9f, -1.5f),
        Villager(new NPC(), NpcId.Elder, "Elder", new(-7, -4.5f), facesRight: true),
        Villager(new NPC(), NpcId.Castle, "Guard", new(1.4f, -4.6f), premises: new(-4, -1.9f, 8, 10.4f)),
        Villager(new NPC(), NpcId.Kid, "Kid", new(-2.9f, -8), facesRight: true),
        Prop("village_cannon", 8.8f, -2.1f),
        Villager(new NPC(), NpcId.Cannon, "Gunner", new(5.5f, -5.4f), facesRight: true, premises: new(6.4f, -2.1f, 5, 3.8f)),
        Prop("village_tent", 15.6f, -1.7f),
        Villager(new NPC(), NpcId.Draw, "Seer", new(13.6f, -4.2f), premises: new(12.2f, -1.7f, 6.8f, 7.6f)),
        Prop("village_lab", 25, -1.7f).With(Bubbles().At(0, 8.8f), Smoke().At(3.9f, 1.8f)),
        Villager(new NPC(), NpcId.Alchemist, "Alchemist", new(22.6f, -4.2f), premises: new(21.6f, -1.7f, 7, 8.6f)),
        Prop("village_mine", 47.6f, -1.4f),
        Villager(new WorkerNPC { faceDirection = -1, defaultX = 43, speed = WorkerSpeed }, NpcId.Miner, "Miner", new(43, -4.4f),
            premises: new(44, -2.7f, 7, 7.5f)),
    ];

    /// <summary>Says what each villager is good for, since nothing else would until they are tapped.</summary>
    private static Node[] Signs() =>
    [
        Sign("Loggers", -45.5f, -2.3f), Sign("SignHatchery", -32.5f, -5.5f), Sign("SignSkins", -28.4f, -2.3f),
        Sign("SignStore", -17.6f, -2.5f), Sign("Castle", -2.4f, -2.5f), Sign("Cannon", 9.6f, -2.7f), Sign("SignDraw", 18, -2.3f),
        Sign("Alchemist", 27, -2.3f), Sign("BusStoreTitle", 34.6f, -3), Sign("Miners", 47.4f, -2),
    ];

    private static Image Sign(string key, float x, float y)
    {
        var worldUnitsPerCanvasUnit = 2 * MainSceneController.CameraHalfHeight / Canvas.ReferenceSize.Y;
        return Ui.Plank(SignName).Sized(210, 62).Scaled(worldUnitsPerCanvasUnit).At(x, y)
            .Configure(sign => sign.SortingOrder = Depth(y))
            .With(Ui.Caption(key, TextStyle.LightSmall).FontSized(32).Stretch(16, 2, 16, 10));
    }

    private static NPC Villager(NPC npc, int id, string role, Vector2 position, bool facesRight = false, Rect? premises = null)
    {
        (npc.Name, npc.avatar) = (role, Assets.Sprite($"{role.ToLowerInvariant()}_avatar"));
        return Villager(npc, id, new SkeletonNode($"Npc{role}", "Idle") { FlipX = facesRight }, position, premises);
    }

    /// <summary>A tap on a villager's premises, given in world units, counts as a tap on the villager.</summary>
    private static NPC Villager(NPC npc, int id, SkeletonNode figure, Vector2 position, Rect? premises = null)
    {
        var body = new Rect(-1.9f, -0.3f, 3.8f, 4.4f);
        (npc.npcID, npc.Position, npc.SortingOrder) = (id, position, Depth(position.Y));
        return npc.With(
            figure.Named("Figure"),
            new HitBox { Name = "HitBox", Box = premises is { } area ? body.Union(new Rect(area.Min - position, area.Size)) : body },
            new SpriteNode { Name = "DialogBox", Sprite = Assets.Sprite("village_event_marker"), SortingOrder = MarkerOrder }
                .At(0, figure.LocalBounds.Top * figure.Scale.Y).Bobbing(0.45f, 0.55f).Inactive());
    }

    private static Node BusStop() => new Node { Name = "BusStop", SortingOrder = Depth(-2.2f) }.With(
        new SpriteNode { Sprite = Assets.Sprite("village_bus_stop") }.At(5, 0),
        new SkeletonNode("AdventureBus", "Forward").Scaled(4.1f).At(-0.4f, 0),
        new HitBox { Name = "Bus", Tag = "Bus", Box = new Rect(-4.6f, -1.2f, 10.4f, 7.6f) });

    private static Node Castle()
    {
        const float BarLeft = -HPBar.MaxWidth / 2;
        return new Node { Name = "Castle", SortingOrder = Depth(-1.9f) }.With(
            new SpriteNode { Name = "Sprite" }.Scaled(1.3f).At(-4.2f, 0),
            // Across the tower, low enough that the HUD's top row cannot reach it at any window shape: that row reaches furthest
            // into the world at 16:9 and wider, and furthest of all at the top left, down to the foot of the free carrots'
            // countdown while a tip strip pushes the row down.
            new HPBar { Name = "HPBar", SortingOrder = 1 }.At(-0.3f, 5.1f).With(
                new SpriteNode { Name = "Back", Sprite = Assets.Sprite("village_bar") },
                new SpriteNode { Name = "Fill", Sprite = Assets.Sprite("village_bar_fill"), SortingOrder = 1 }.At(BarLeft, 0),
                new Label { Name = "Text", FontSize = 0.62f, OutlineWidth = 0.09f, OutlineColor = Theme.Outline, SortingOrder = 2 }
                    .Sized(HPBar.MaxWidth, 1)));
    }

    private static SpriteNode Prop(string sprite, float x, float y, float scale = 1) =>
        new SpriteNode { Name = sprite, Sprite = Assets.Sprite(sprite), SortingOrder = Depth(y) }.At(x, y).Scaled(scale);
}
