namespace Lorpy.Meta;

/// <summary>Decides which stories wait at which villager, and plays them.</summary>
public sealed partial class EventSystem : SystemRoot<MainWindowController>
{
    private const int RollRange = 10000;
    private const int RollsPerPercent = RollRange / 100;

    private readonly EventManager _eventManager = new();

    /// <summary>The events of a script text; none when it is missing or broken.</summary>
    public static EventEntity[] Parse(string? script) => EventScriptParser.Parse(script ?? "") ?? [];

    /// <summary>Draws today's random events. They lead the table, and the pass ends on the row after them.</summary>
    public override void ResetDailyData()
    {
        foreach (var row in configManager.GetAllEvents())
        {
            var state = GetEvent(row.id);
            if (!row.random)
            {
                break;
            }

            if (CanRun(state) && !IsEventActive(row.group)
                && Platform.Random.Range(0, RollRange) < row.chance * RollsPerPercent && ParseAndCheckCondition(row.condition))
            {
                state.Trigger(null, null);
            }
        }
    }

    /// <summary>The saved state of an event, made on first use.</summary>
    public Event GetEvent(int id)
    {
        if (GameData.events.Find(saved => saved.id == id) is { } known)
        {
            return known;
        }

        var state = new Event(id);
        GameData.events.Add(state);
        if (state.config is { defaultUnlocked: true, random: false })
        {
            state.Trigger(null, null);
        }

        return state;
    }

    /// <summary>Makes an event wait at its villager. The key and value fill its script's placeholder.</summary>
    public void UnlockEvent(int id, string? key = null, string? value = null)
    {
        var state = GetEvent(id);
        if (CanRun(state))
        {
            state.Trigger(key, value);
            Post(Constants.NotificationEventUnlocked, state);
        }
    }

    public List<Event> GetCurrentEvents() => GameData.events.FindAll(state => state.isActive);

    public bool IsEventActive(int group) => GameData.events.Exists(state => state.isActive && state.config.group == group);

    public Event? CurrentEventOnNPC(int npcID) => GameData.events.Find(state => state.isActive && state.config.targetNPC == npcID);

    public bool HasEventOnNPC(int npcID) => CurrentEventOnNPC(npcID) is not null;

    /// <summary>Plays a waiting event. A script that cannot be played to its end closes the box and leaves the event waiting.</summary>
    public void ExcuteEvent(Event state, NpcDialogView view, Action? onComplete)
    {
        if (!state.isActive)
        {
            return;
        }

        configManager.LoadEventScript(state.config.scriptName, lines =>
        {
            var events = EventScriptParser.Parse(lines ?? []) ?? [];
            if (state is { setKey: { } key, setValue: { } value })
            {
                foreach (var command in events.SelectMany(entity => entity.commands))
                {
                    command.SetKeyValue(key, value);
                }
            }

            // What an event grants is saved with its end, all together. In the tutorial nothing is written before it, so that an
            // event cut short by a close is played again from its start, and grants nothing twice.
            var holdsSaves = game.mode == GameMode.Guide;
            if (holdsSaves)
            {
                game.userSys.HoldSaves();
            }

            Post(Constants.NotificationEventStarted, state);
            _eventManager.Init(events, view, completed =>
            {
                if (completed)
                {
                    state.FinishCurrent();
                }

                onComplete?.Invoke();
                if (completed)
                {
                    Post(Constants.NotificationEventCompleted, state);
                }

                if (holdsSaves)
                {
                    game.userSys.ReleaseSaves(save: completed);
                }
                else if (completed)
                {
                    game.userSys.SaveData();
                }
            });
        });
    }

    /// <summary>Plays a piece of small talk.</summary>
    public void ExcuteEvent(EventEntity eventEntity, NpcDialogView view, Action? onComplete) =>
        _eventManager.Init([eventEntity], view, _ => onComplete?.Invoke());

    public void ExcuteEvent(string[] lines, NpcDialogView view, Action? onComplete) =>
        _eventManager.Init(EventScriptParser.Parse(lines) ?? [], view, _ => onComplete?.Invoke());

    private static bool CanRun(Event state) => state.config.repeatable || state.times <= 0;

    private void Post(string name, Event state) => NotificationCenter.Instance.PostNotification(name, this, state);
}
