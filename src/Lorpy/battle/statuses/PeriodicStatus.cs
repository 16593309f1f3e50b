namespace Lorpy.Battle;

/// <summary>A lasting status that acts at a fixed interval. An entity carries at most one of each type.</summary>
public abstract class PeriodicStatus(StatusType type, int interval, string? statusIcon = null)
    : EntityStatus(type, StatusAddType.Ignore, Permanent, statusIcon)
{
    private int nextActionFrame = BattleData.logicFrame + interval;

    public void UpdateNextActionFrame() => nextActionFrame = BattleData.logicFrame + interval;

    protected override void Tick(Entity carrier)
    {
        if (BattleData.logicFrame >= nextActionFrame)
        {
            Act(carrier);
            UpdateNextActionFrame();
        }
    }

    protected abstract void Act(Entity carrier);
}
