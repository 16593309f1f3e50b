namespace Lorpy.Meta;

/// <summary>A task that either counts events from the moment it is given or mirrors a lifetime quantity, as its row says.</summary>
public abstract class CountingTask(ObjectEntries? saved) : Task(saved)
{
    protected abstract int LifetimeValue { get; }

    public override void Check(object? data)
    {
        if (!IsCompleted())
        {
            currentValue = config.progressRest ? currentValue + Step(data) : LifetimeValue;
        }
    }

    public override void Peek()
    {
        if (!IsCompleted() && !config.progressRest)
        {
            currentValue = LifetimeValue;
        }
    }

    /// <summary>How much one notification adds.</summary>
    protected virtual int Step(object? data) => 1;
}
