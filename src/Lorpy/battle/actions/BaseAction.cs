namespace Lorpy.Battle;

/// <summary>A piece of work that advances once per logic frame and calls back when it is done.</summary>
public abstract class BaseAction(string name)
{
    public string name { get; } = name;

    public int tag { get; set; }

    /// <summary>A disabled action is dropped at the end of its manager's next update.</summary>
    public bool enabled { get; set; } = true;

    protected ActionCallback? callback { get; private set; }

    protected Entity? entity { get; private set; }

    public abstract void UpdateLogic();

    /// <summary>Called when the action is stopped or has ended, before it goes back to the pool.</summary>
    public virtual void Release()
    {
        callback = null;
        entity = null;
        tag = 0;
    }

    public void RemoveFromManager() => enabled = false;

    protected void Init(Entity? target, ActionCallback? onEnd)
    {
        entity = target;
        callback = onEnd;
        enabled = true;
    }

    /// <summary>The callback comes last, because it may recycle this very action and start it elsewhere.</summary>
    protected void Finish()
    {
        RemoveFromManager();
        callback?.Invoke();
    }
}
