namespace Lorpy.Battle;

/// <summary>A condition that sits on an entity for a number of logic frames, or for good.</summary>
public abstract class EntityStatus(StatusType type, StatusAddType addType, int frames, string? statusIcon = null)
{
    public const int Permanent = -1;

    public StatusType type { get; } = type;

    public StatusAddType addType { get; } = addType;

    public int frames { get; } = frames;

    public string? statusIcon { get; } = statusIcon;

    public int invalidFrame { get; private set; }

    /// <summary>The carrier, while the status is on it.</summary>
    public Entity? entity { get; private set; }

    public void OnAdd(Entity carrier)
    {
        entity = carrier;
        invalidFrame = frames < 0 ? int.MaxValue : BattleData.logicFrame + frames;
        RefreshIcon(carrier);
        Apply(carrier);
    }

    public void OnRemove()
    {
        var carrier = entity!;
        entity = null;
        Revert(carrier);
        RefreshIcon(carrier);
    }

    public void UpdateLogic()
    {
        var carrier = entity!;
        Tick(carrier);
        if (BattleData.logicFrame >= invalidFrame)
        {
            Expire(carrier);
            RemoveFromStatusManager();
        }
    }

    public void RemoveFromStatusManager() => entity?.RemoveStatus(this);

    protected virtual void Apply(Entity carrier)
    {
    }

    protected virtual void Tick(Entity carrier)
    {
    }

    /// <summary>The time has run out; the status comes off in the next pass.</summary>
    protected virtual void Expire(Entity carrier)
    {
    }

    protected virtual void Revert(Entity carrier)
    {
    }

    /// <summary>Of stacked statuses, the last to end takes the icon with it.</summary>
    private void RefreshIcon(Entity carrier)
    {
        if (statusIcon is not null)
        {
            carrier.ShowStatusIcon(statusIcon, carrier.HasStatus(type));
        }
    }
}
