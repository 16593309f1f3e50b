namespace Lorpy.Screens;

/// <summary>A villager: a figure that can be tapped, with a name, small talk, and a marker while a story waits.</summary>
public class NPC : Node
{
    // A marker that stands off the signs keeps this far from them, and from the edge of its own villager beside it.
    private const float MarkerGap = 0.15f;
    private const float MarkerDrop = 0.25f;
    public int npcID { get; set; }

    public Sprite? avatar { get; set; }

    public string npcName { get; private set; } = "";

    public EventEntity[] dialogs { get; private set; } = [];

    public Event? currentEvent { get; private set; }

    public HitBox HitBox => field ??= Find<HitBox>("HitBox");

    protected SkeletonNode Skeleton => field ??= Find<SkeletonNode>("Figure");

    private Node dialogBox => field ??= Find<Node>("DialogBox");

    public void SetEvent(Event? waiting)
    {
        currentEvent = waiting;
        ShowDialog(waiting is not null);
    }

    /// <summary>Shows or hides the marker.</summary>
    public void ShowDialog(bool show) => dialogBox.Active = show;

    public void SetAnimation(string name) => Skeleton.Play(name, loop: true);

    /// <summary>
    /// Where the marker over the head would bob across a sign, it stands beside the head instead, where it hides least of the
    /// villagers, itself included. All is in world units, with every villager at home.
    /// </summary>
    public void KeepMarkerOff(IReadOnlyList<Rect> signs, IReadOnlyList<Rect> figures)
    {
        var marker = (SpriteNode)dialogBox;
        var bob = marker.FindInChildren<IdleMotion>()?.BobHeight ?? 0;
        var (box, body) = (marker.Bounds, Skeleton.Bounds);
        var (best, least) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var shift in MarkerShifts(box, body))
        {
            var moved = new Rect(box.Min + shift, box.Size);
            // Where it may be in its bob, whatever the bob has reached when it is placed.
            var swept = Rect.FromCorners(moved.Min - new Vector2(0, bob), moved.Max + new Vector2(0, bob));
            if (signs.Any(sign => sign.Inflate(MarkerGap).Overlaps(swept)))
            {
                continue;
            }

            var hidden = figures.Sum(figure => Shared(figure, swept));
            if (shift == Vector2.Zero || hidden < least)
            {
                (best, least) = (shift, hidden);
            }

            if (shift == Vector2.Zero)
            {
                break;
            }
        }

        marker.Position += best;
    }

    /// <summary>The little start a villager gives on being spoken to.</summary>
    public void Perk()
    {
        Tween.KillAll(Skeleton, complete: true);
        Skeleton.PunchScale(0.12f, 0.35f, vibrato: 5);
    }

    /// <summary>Over the head first, then beside it on either side, a little further out, and lower a step at a time.</summary>
    private static IEnumerable<Vector2> MarkerShifts(Rect marker, Rect body)
    {
        yield return Vector2.Zero;
        var (left, right) = (body.Left - marker.Right - MarkerGap, body.Right - marker.Left + MarkerGap);
        for (var drop = 0f; drop <= body.Height / 2; drop += MarkerDrop)
        {
            foreach (var across in (float[])[left, right, left - (2 * MarkerGap), right + (2 * MarkerGap)])
            {
                yield return new Vector2(across, -drop);
            }
        }
    }

    private static float Shared(Rect a, Rect b) =>
        a.Intersection(b) is { } both ? both.Width * both.Height : 0;

    public void LoadData() => ConfigManager.Instance.LoadString("NPC", json =>
    {
        if (JsonNode.Parse(json ?? "{}")?[$"{npcID}"] is { } entry)
        {
            npcName = $"{entry["name"]}".Localization();
            ConfigManager.Instance.LoadString($"{entry["dialog"]}", LxLocalizable.Label(), script => dialogs = EventSystem.Parse(script));
        }
    });

    protected override void OnCreate() => LoadData();

    protected override void OnEnable() => this.Observe(Constants.NotificationLanguageChanged, _ => LoadData());
}
