using System.Collections;

namespace Lorpy.Engine;

public partial class Node
{
    private bool _created;
    private bool _enabled;
    private bool _started;
    private Action? _whenDisabled;

    /// <summary>The node's own switch. By the time the setter returns, the hooks of the whole subtree have run, children first.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>Whether the node and all its parents are active and part of the running tree.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, which is how a routine learns that its owner was switched off.</summary>
    internal int Generation { get; private set; }

    /// <summary>Takes the node and its children out of the tree at once. Their routines and tweens end quietly.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivation();
        DestroyChildren();
        if (_created)
        {
            OnDestroy();
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>Runs the creation hooks now, for a node that must be filled before it is first activated.</summary>
    public void EnsureCreated()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
            {
                _children[i].EnsureCreated();
            }
        }

        Create();
    }

    /// <summary>
    /// Runs the steps up to their first yield now, and on from there once a frame while this node stays active.
    /// Yield null to wait a frame, or another enumerator (see <see cref="Wait"/>) to run it to its end.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Generation++;

    /// <summary>Calls back once, just before the next <see cref="OnDisable"/>: the place to undo a subscription.</summary>
    public void WhenDisabled(Action callback) => _whenDisabled += callback;

    internal static Node CreateRoot() => new() { ActiveInHierarchy = true };

    internal void RunStart()
    {
        if (_enabled && !_started)
        {
            _started = true;
            OnStart();
        }
    }

    internal void RunUpdate()
    {
        RunStart();
        if (_enabled)
        {
            OnUpdate();
        }
    }

    internal void RunLateUpdate()
    {
        RunStart();
        if (_enabled)
        {
            OnLateUpdate();
        }
    }

    /// <summary>Once, when the node first becomes active in the running tree, after its active children's.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the node's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a node that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Create()
    {
        if (!_created)
        {
            _created = true;
            OnCreate();
        }
    }

    private void RefreshActivation()
    {
        // The whole subtree learns its new state before any hook runs, so that hooks see a consistent tree.
        if (MarkActivation())
        {
            RunActivationHooks();
        }
    }

    private bool MarkActivation()
    {
        var live = Active && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        if (live == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = live;
        if (!live)
        {
            StopAllRoutines();
        }

        foreach (var child in _children)
        {
            child.MarkActivation();
        }

        return true;
    }

    private void RunActivationHooks()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.Active || child._enabled)
            {
                child.RunActivationHooks();
            }

            // A hook moved or removed siblings. Visiting a settled node again does nothing.
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }

        if (ActiveInHierarchy)
        {
            Create();
        }

        if (_enabled != ActiveInHierarchy)
        {
            _enabled = ActiveInHierarchy;
            if (_enabled)
            {
                OnEnable();
            }
            else
            {
                var callbacks = _whenDisabled;
                _whenDisabled = null;
                callbacks?.Invoke();
                OnDisable();
            }
        }
    }
}
