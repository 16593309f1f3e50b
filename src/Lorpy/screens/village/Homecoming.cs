namespace Lorpy.Screens;

/// <summary>
/// The end of the story. Once the last stage is won the square celebrates, until a chain of four village events has been
/// heard: each script unlocks the next.
/// </summary>
public sealed class Homecoming : Node
{
    public const int FirstEventId = 3001;
    public const int LastEventId = 3004;

    private static readonly int[] Crowd = [NpcId.Castle, NpcId.Cannon, NpcId.Alchemist, NpcId.Kid, NpcId.Store, NpcId.Draw, NpcId.Skins];

    private NPC[] _crowd = [];

    public static bool IsLanternHome => GameData.FindStage(Constants.MaxStages)?.Passed() == true;

    /// <summary>The last stage is won, and Granny Clover has not heard of it yet.</summary>
    public static bool IsAwaited => IsLanternHome && !WasHeard(FirstEventId);

    private ParticleEmitter confetti => Find<ParticleEmitter>("Confetti");

    public void Begin(IReadOnlyDictionary<int, NPC> villagers)
    {
        if (WasHeard(LastEventId))
        {
            return;
        }

        _crowd = Array.ConvertAll(Crowd, id => villagers[id]);
        Array.ForEach(_crowd, npc => Tween.After(npc.npcID * 0.07f, () => npc.SetAnimation("Happy"), this));
        confetti.Active = true;
        Game.Instance.PlaySound(Constants.SoundEpicGot);
        Game.Instance.eventSys.UnlockEvent(FirstEventId);
    }

    protected override void OnEnable() => this.Observe(Constants.NotificationEventCompleted, OnEventCompleted);

    private static bool WasHeard(int eventId) => Game.Instance.eventSys.GetEvent(eventId).times > 0;

    private void OnEventCompleted(Notification notification)
    {
        if (notification.data is not Event { id: LastEventId })
        {
            return;
        }

        var game = Game.Instance;
        game.PlaySound(Constants.SoundEpicGot);
        game.ShowAlertImage(
            "TheEnd".Localization(), "TheEndText".Localization(), "dawn_lantern", _ => Disperse(), "GoodMorning".Localization());
    }

    private void Disperse()
    {
        confetti.Rate = 0;
        Array.ForEach(_crowd, npc => npc.SetAnimation("Idle"));
    }
}
