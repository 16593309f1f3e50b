namespace Lorpy.Screens;

/// <summary>A villager: a figure that can be tapped, with a name, small talk, and a marker while a story waits.</summary>
public class NPC : Node
{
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

    /// <summary>The little start a villager gives on being spoken to.</summary>
    public void Perk()
    {
        Tween.KillAll(Skeleton, complete: true);
        Skeleton.PunchScale(0.12f, 0.35f, vibrato: 5);
    }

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
