namespace Lorpy.Screens;

/// <summary>A villager: a figure that can be tapped, with a name, small talk, and a marker while a story waits.</summary>
public class NPC : Node
{
    // A marker keeps this far from the signs, from the other markers and from its own villager's head beside it, and further
    // from the other villagers, lest it be taken for theirs.
    private const float MarkerGap = 0.15f;
    private const float MarkerBerth = 0.5f;
    private const float MarkerDrop = 0.25f;

    // What any place that crosses something, or stands nearer another villager, counts as beyond what it crosses.
    private const float Unclear = 1000;

    private const string HeadBone = "head";
    private const string BodyBone = "body";
    private const string ShadowBone = "shadow";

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
    /// The head in the world, as the figure stands at rest. For most villagers the body is all head, with the face on it, so the
    /// body counts too; what they hold, their arms and their legs do not.
    /// </summary>
    public Rect Head => HeadParts(ofHead: true).Aggregate((Rect?)null, (box, part) => box?.Union(part) ?? part) ?? Skeleton.Bounds;

    /// <summary>The marker where it stands now, swept through its bob.</summary>
    public Rect MarkerReach => Swept(((SpriteNode)dialogBox).Bounds);

    /// <summary>Whether the marker over the head would bob across one of these boxes, such as the signs.</summary>
    public bool MarkerCrosses(IReadOnlyList<Rect> boxes)
    {
        var box = ((SpriteNode)dialogBox).Bounds;
        var overHead = Swept(box with { Y = Head.Top });
        return boxes.Any(other => other.Inflate(MarkerGap).Overlaps(overHead));
    }

    /// <summary>
    /// Stands the marker where it reads as this villager's: over the head, or beside it on either side where that bobs across a
    /// sign or a marker already placed. It stays clear of the other villagers and nearer to this one's head than to theirs, and
    /// of the places beside the head that do, it takes the one nearest the head, hiding least of what this villager holds. Where
    /// none does, it takes the one that crosses least. All is in world units, with every villager at home. Answers where the
    /// marker may be in its bob.
    /// </summary>
    public Rect PlaceMarker(IReadOnlyList<Rect> signs, IEnumerable<NPC> villagers, IReadOnlyList<Rect> markers)
    {
        var marker = (SpriteNode)dialogBox;
        var (box, head) = (marker.Bounds, Head);
        var others = villagers.Where(other => other != this).Select(other => (other.Head, Figure: other.Skeleton.Bounds)).ToList();
        var held = HeadParts(ofHead: false).ToList();
        var (best, least) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var shift in MarkerShifts(box, head))
        {
            var (moved, centre) = (new Rect(box.Min + shift, box.Size), box.Center + shift);
            var swept = Swept(moved);
            var crossed = signs.Concat(markers).Sum(box => Shared(box.Inflate(MarkerGap), swept))
                + others.Sum(other => Shared(other.Figure.Inflate(MarkerBerth), swept));
            var misread = others.Any(other => other.Head.DistanceTo(centre) <= head.DistanceTo(centre));
            var clear = crossed == 0 && !misread;
            var cost = clear
                ? Vector2.Distance(centre, head.Center) + (held.Sum(part => Shared(part, swept)) / (swept.Width * swept.Height))
                : Unclear + crossed;
            if (cost < least)
            {
                (best, least) = (shift, cost);
            }

            // Over the head is where a marker is looked for first, and what it may hide there of the villager's own is his.
            if (clear && shift.X == 0)
            {
                break;
            }
        }

        marker.Position += best;
        return MarkerReach;
    }

    /// <summary>The little start a villager gives on being spoken to.</summary>
    public void Perk()
    {
        Tween.KillAll(Skeleton, complete: true);
        Skeleton.PunchScale(0.12f, 0.35f, vibrato: 5);
    }

    /// <summary>
    /// Over the head first, on the top of it rather than on what the villager holds up; then beside it on either side, a little
    /// further out, and lower a step at a time, down to where the marker's middle is level with the lower half of the head.
    /// </summary>
    private static IEnumerable<Vector2> MarkerShifts(Rect marker, Rect head)
    {
        yield return new Vector2(0, head.Top - marker.Bottom);
        var (left, right) = (head.Left - marker.Right - MarkerGap, head.Right - marker.Left + MarkerGap);
        for (var bottom = head.Top; bottom + (marker.Height / 2) >= head.Center.Y - (head.Height / 4); bottom -= MarkerDrop)
        {
            foreach (var across in (float[])[left, right, left - (2 * MarkerGap), right + (2 * MarkerGap)])
            {
                yield return new Vector2(across, bottom - marker.Bottom);
            }
        }
    }

    /// <summary>The parts of the figure that make up its head, or else all that it holds and stands on, its shadow left out.</summary>
    private IEnumerable<Rect> HeadParts(bool ofHead)
    {
        var bones = Skeleton.Data?.Bones ?? [];
        bool IsOfHead(Bone bone)
        {
            for (; bone.Name != HeadBone; bone = bones[bone.Parent])
            {
                if (bone.Parent < 0)
                {
                    return false;
                }
            }

            return true;
        }

        return from part in Skeleton.PartBounds()
               where part.Bone.Name != ShadowBone
               where (part.Bone.Name == BodyBone || IsOfHead(part.Bone)) == ofHead
               select part.Bounds;
    }

    private Rect Swept(Rect marker)
    {
        var bob = new Vector2(0, dialogBox.FindInChildren<IdleMotion>()?.BobHeight ?? 0);
        return Rect.FromCorners(marker.Min - bob, marker.Max + bob);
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
