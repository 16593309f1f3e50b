namespace Lorpy.BattleView;

/// <summary>The objects that a battle spawns by address, other than figures, which need no template.</summary>
public static class BattleTemplates
{
    private const int MarkerOrder = 9000;
    private const float StatusIconSize = 0.88f;

    // A status wears the emblem of the ability that causes it, which the player knows from the unit's page.
    private static readonly (string Status, string Icon)[] StatusIcons =
    [
        ("SleepStatus", "status_sleep"),
        ("FrozenStatus", "status_frozen"),
        ("BurnStatus", "status_burn"),
        ("PoisonStatus", "status_poison"),
        ("ConfuseStatus", "status_confuse"),
        ("CurseStatus", "status_curse"),
        ("PowerUpStatus", "status_power_up"),
        ("PowerDownStatus", "status_power_down"),
        ("SpeedDownStatus", "status_speed_down"),
        ("ProtectStatus", "status_protect"),
    ];

    public static void Register()
    {
        EffectTemplates.Register();
        Assets.RegisterTemplates(Scenery);
        Assets.RegisterTemplate("StatusBar", StatusRow);
        Assets.RegisterTemplate("HPText", HitPoints);
        Assets.RegisterTemplate("CannonAttackRangeLine", RangeMarker);
        Assets.RegisterTemplate("LaserBeam", () => new LaserBeam { Width = 0.3f, Color = Theme.Gold, SortingOrder = MarkerOrder });
    }

    /// <summary>
    /// Whether the battle makes a template for an address: a backdrop from its sprites, a castle from the sprite of its name.
    /// The content build refuses any other address in the columns that name scenery.
    /// </summary>
    public static bool IsScenery(string address) => IsBackdrop(address) || IsCastle(address);

    private static bool IsBackdrop(string address) => address.Split('_')[0] == "backdrop";

    private static bool IsCastle(string address) => address.Split('_')[0] is "fort" or "castle" or "LorpyBase";

    private static Func<Node>? Scenery(string address) => address switch
    {
        _ when IsBackdrop(address) => () => new Backdrop(address),
        _ when IsCastle(address) && Assets.Sprite(address) is { } sprite =>
            () => new Node { Name = address }.With(new Node { Name = "Spawn" }, new SpriteNode { Name = "Base", Sprite = sprite }),
        _ => null,
    };

    private static StatusBar StatusRow() => new StatusBar { Name = "StatusBar", SortingOrder = 1 }.With(
        StatusIcons.Select(entry => new Node { Name = entry.Status }.With(
            new SpriteNode { Sprite = Assets.Sprite(entry.Icon), Size = new Vector2(StatusIconSize) }.At(0, StatusIconSize / 2))));

    private static HPText HitPoints() => new HPText
    {
        Name = "HPText",
        FontSize = 0.72f,
        Wrap = false,
        Pivot = Anchor.Bottom,
        OutlineColor = Theme.Outline,
        OutlineWidth = 0.08f,
        SortingOrder = MarkerOrder,
    }.Sized(6, 1);

    private static CannonAttackRangeLine RangeMarker() => new CannonAttackRangeLine { Name = "CannonAttackRangeLine" }.With(
        new SpriteNode { Sprite = Assets.Sprite("range_line"), SortingOrder = 1 }.At(0, -0.2f),
        new SpriteNode { Name = "Icon", Sprite = Assets.Sprite("range_pin"), SortingOrder = MarkerOrder }.At(0, 2.3f).Scaled(1.15f));
}
